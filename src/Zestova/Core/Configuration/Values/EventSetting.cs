namespace Zestova.Core.Configuration.Values;

/// <summary>When one seasonal pack is offered, and the level that must have been won first.</summary>
public sealed class EventSetting : IConfigRecord
{
    public bool eventPack = true;

    // Dates as SeasonDate reads them, for the running year. The defaults read as long past.
    public string timeStart = "8/2/2023";
    public string timeEnd = "22/2/2023";
    public int chapter = 1;
    public int level = 4;

    public Milestone Gate => new(chapter, level);

    public DateTime Start => StartIn(App.Current.Now.Year);
    public DateTime End => SeasonDate.Read(timeEnd, App.Current.Now.Year);
    public bool IsInSeason => Start <= App.Current.Now && App.Current.Now < End;

    public DateTime StartIn(int year) => SeasonDate.Read(timeStart, year);

    public void Validate()
    {
        Require.Present(timeStart);
        Require.Present(timeEnd);
    }
}
