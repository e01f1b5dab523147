namespace Zestova.Core.Player.Record;

/// <summary>A grant of unlimited energy. Grants add up: each one runs after those before it.</summary>
public sealed class UnlimitedGrant
{
    public string id = "";

    /// <summary>When it was granted, on the game's UTC clock of the machine that granted it.</summary>
    public double start;
    public int seconds;

    /// <summary>The claim that it came with, if any, and the line of the record that took it.</summary>
    public string claim = "";
    public string replica = "";

    public TimedWait Wait
    {
        get => new(start, seconds);
        set => (start, seconds) = (value.Start, value.Length);
    }
}
