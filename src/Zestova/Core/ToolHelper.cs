using System.Globalization;

namespace Zestova.Core;

/// <summary>Reads and writes the small text formats that configuration and countdowns share.</summary>
public static class ToolHelper
{
    /// <summary>Midnight of a year/month/day text, whatever follows it; the smallest date if it is none.</summary>
    public static DateTime ToDateTime(string? text, char dateSeparator = '/')
    {
        var parts = (text ?? "").Trim().Split(' ')[0].Split(dateSeparator);
        return
            parts is [var y, var m, var d, ..]
            && int.TryParse(y, out var year)
            && year is >= 1 and <= 9999
            && int.TryParse(m, out var month)
            && month is >= 1 and <= 12
            && int.TryParse(d, out var day)
            && day >= 1
            && day <= DateTime.DaysInMonth(year, month)
            ? new DateTime(year, month, day)
            : DateTime.MinValue;
    }

    /// <summary>A countdown as 01:02:03. Whole days are dropped.</summary>
    public static string GetTextTime(double seconds) =>
        TimeSpan.FromSeconds(Math.Max(0, seconds)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>Two whole numbers joined by "_", like the level 2_5.</summary>
    public static (int, int) ParsePair(string text) =>
        text.Split('_') is [var a, var b] && int.TryParse(a, out var first) && int.TryParse(b, out var second)
            ? (first, second)
            : throw new FormatException($"'{text}' is not two numbers joined by '_'");
}
