using System.Globalization;

namespace Zestova.Core.Configuration.Values;

/// <summary>
/// A date of the seasonal schedule, read for a given year: year/month/day, where "{year}" stands for that year and
/// the day may be a weekday counted in its month ("4thu" is the fourth Thursday). "{easter}" stands for Easter Sunday,
/// and "+N" or "-N" at the end moves the date by whole days: "{year}/11/4thu+1" is the day after Thanksgiving.
/// </summary>
public static class SeasonDate
{
    const int MaxShift = 366;
    static readonly string[] WeekDays = ["sun", "mon", "tue", "wed", "thu", "fri", "sat"];

    /// <summary>Midnight of the date; the smallest date if the text is none, or the year lies beyond the calendar.</summary>
    public static DateTime Read(string? text, int year)
    {
        if (year < DateTime.MinValue.Year || year > DateTime.MaxValue.Year)
            return DateTime.MinValue;
        var easter = Easter(year);
        var written = (text ?? "")
            .Trim()
            .Split(' ')[0]
            .Replace("{easter}", $"{{year}}/{easter.Month}/{easter.Day}")
            .Replace("{year}", year.ToString(CultureInfo.InvariantCulture));
        var (date, shift) = SplitShift(written);
        var day =
            date.Split('/') is [var y, var m, var weekDay] && NthWeekDay(y, m, weekDay) is { } counted
                ? counted
                : ToolHelper.ToDateTime(date);
        return day != DateTime.MinValue && shift is { } days ? Shifted(day, days) : DateTime.MinValue;
    }

    /// <summary>The day moved by whole days; the smallest date if that lies beyond the calendar.</summary>
    static DateTime Shifted(DateTime day, int days) =>
        days > -(day - DateTime.MinValue).TotalDays && days < (DateTime.MaxValue - day).TotalDays
            ? day.AddDays(days)
            : DateTime.MinValue;

    /// <summary>Easter Sunday in the Gregorian calendar.</summary>
    public static DateTime Easter(int year)
    {
        var golden = year % 19;
        var (century, rest) = (year / 100, year % 100);
        var moonShift = (century - (century + 8) / 25 + 1) / 3;
        var epact = (19 * golden + century - century / 4 - moonShift + 15) % 30;
        var weekShift = (32 + 2 * (century % 4) + 2 * (rest / 4) - epact - rest % 4) % 7;
        var late = (golden + 11 * epact + 22 * weekShift) / 451;
        var days = epact + weekShift - 7 * late + 114;
        return new DateTime(year, days / 31, days % 31 + 1);
    }

    /// <summary>The date and its shift in days; a null shift if it cannot be read.</summary>
    static (string Date, int? Shift) SplitShift(string text)
    {
        var at = text.LastIndexOfAny(['+', '-']);
        if (at < 0)
            return (text, 0);
        return
            int.TryParse(text[(at + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var days)
            && days <= MaxShift
            ? (text[..at], text[at] == '-' ? -days : days)
            : (text, null);
    }

    /// <summary>Null unless the day is written as a count and a weekday; the smallest date if that day is not in the month.</summary>
    static DateTime? NthWeekDay(string yearText, string monthText, string dayText)
    {
        if (dayText.Length != 4 || dayText[0] is not (>= '1' and <= '5'))
            return null;
        var weekDay = Array.IndexOf(WeekDays, dayText[1..].ToLowerInvariant());
        var first = ToolHelper.ToDateTime($"{yearText}/{monthText}/1");
        if (weekDay < 0 || first == DateTime.MinValue)
            return null;
        var day = 1 + (weekDay - (int)first.DayOfWeek + 7) % 7 + 7 * (dayText[0] - '1');
        return day <= DateTime.DaysInMonth(first.Year, first.Month) ? first.AddDays(day - 1) : DateTime.MinValue;
    }
}
