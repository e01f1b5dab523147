using System.Globalization;

namespace Zestova.Core.Configuration;

/// <summary>The least and the most that a number may be, both included.</summary>
public readonly record struct ValueRange(int Least, int Most)
{
    /// <summary>Whether the number lies within; a number that is none does not.</summary>
    public bool Holds(double value) => value >= Least && value <= Most;

    /// <summary>The number, or the end of the range that it went past.</summary>
    public int Clamp(long value) => (int)Math.Clamp(value, Least, Most);

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0:N0} to {1:N0}", Least, Most);
}
