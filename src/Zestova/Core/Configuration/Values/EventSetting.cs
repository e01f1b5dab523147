using System.Globalization;

namespace Zestova.Core.Configuration.Values;

/// <summary>When one seasonal pack is offered, and the level that must have been won first.</summary>
public sealed class EventSetting : IConfigRecord
{
    public bool eventPack = true;

    // Year/month/day, where "{year}" stands for the running year. The defaults read as long past.
    public string timeStart = "8/2/2023";
    public string timeEnd = "22/2/2023";
    public int chapter = 1;
    public int level = 4;

    public Milestone Gate => new(chapter, level);

    public DateTime Start => ToDate(timeStart);
    public DateTime End => ToDate(timeEnd);
    public bool IsInSeason => Start <= App.Current.Now && App.Current.Now < End;

    public void Validate()
    {
        Require.Present(timeStart);
        Require.Present(timeEnd);
    }

    static DateTime ToDate(string text) =>
        ToolHelper.ToDateTime(text.Replace("{year}", App.Current.Now.Year.ToString(CultureInfo.InvariantCulture)));
}
