namespace Zestova.Core.Configuration.Values;

/// <summary>When one seasonal pack is offered, and the level that must have been won first.</summary>
public sealed class EventSetting : IConfigRecord
{
    // The defaults of an entry without its dates, which read as long past, so that it never opens.
    const string UndatedStart = "8/2/2023";
    const string UndatedEnd = "22/2/2023";

    /// <summary>Around New Year a window takes dates from three years; a clock set far and wide needs no more kept.</summary>
    const int YearsKept = 8;

    public bool eventPack = true;

    // Dates as SeasonDate reads them, for the running year.
    public string timeStart = UndatedStart;
    public string timeEnd = UndatedEnd;
    public int chapter = 1;
    public int level = 4;

    /// <summary>
    /// The dates read from the texts for some years. Games that run side by side share one configuration, each on
    /// its own thread, so what is kept is never changed, only replaced whole.
    /// </summary>
    sealed record ReadDates(string Start, string End, (int Year, DateTime Start, DateTime End)[] Years);

    ReadDates? read;

    public Milestone Gate => new(chapter, level);

    public DateTime Start => WindowAround(App.Current.Now).Start;
    public DateTime End => WindowAround(App.Current.Now).End;

    public bool IsInSeason =>
        WindowAround(App.Current.Now) is var (start, end) && start <= App.Current.Now && App.Current.Now < end;

    public DateTime StartIn(int year) => SeasonDate.Read(timeStart, year);

    /// <summary>
    /// The window that is open at the moment, or else the next one. A window whose end comes before its start in the
    /// same year ends in the year after: from 12/20 to 1/3 runs across New Year. At the ends of the calendar such a
    /// window opens before its first day, or runs to its last.
    /// </summary>
    public (DateTime Start, DateTime End) WindowAround(DateTime moment)
    {
        var year = moment.Year;
        var (start, end) = DatesIn(year);
        if (end >= start || end == DateTime.MinValue)
            return (start, end);
        if (moment < end)
            return (year > DateTime.MinValue.Year ? DatesIn(year - 1).Start : DateTime.MinValue, end);
        return (start, year < DateTime.MaxValue.Year ? DatesIn(year + 1).End : DateTime.MaxValue);
    }

    /// <summary>A countdown to the window asks for it every frame, so each year's dates are read once, until the texts change.</summary>
    (DateTime Start, DateTime End) DatesIn(int year)
    {
        var known = read is { } kept && kept.Start == timeStart && kept.End == timeEnd ? kept.Years : [];
        foreach (var dates in known)
            if (dates.Year == year)
                return (dates.Start, dates.End);
        var found = (Year: year, Start: StartIn(year), End: SeasonDate.Read(timeEnd, year));
        read = new ReadDates(timeStart, timeEnd, known.Length < YearsKept ? [.. known, found] : [found]);
        return (found.Start, found.End);
    }

    public void Validate()
    {
        Require.Present(timeStart);
        Require.Present(timeEnd);
        if ((timeStart, timeEnd) == (UndatedStart, UndatedEnd))
            return;
        var year = App.Current.Now.Year;
        Require.That(StartIn(year) != DateTime.MinValue, $"timeStart '{timeStart}' names no day");
        Require.That(SeasonDate.Read(timeEnd, year) != DateTime.MinValue, $"timeEnd '{timeEnd}' names no day");
        var (start, end) = WindowAround(App.Current.Now);
        Require.That(start < end, $"'{timeStart}' to '{timeEnd}' is no window");
    }
}
