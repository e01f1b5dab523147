namespace Zestova.Core.Player.Record;

/// <summary>A line's totals of each balance at the moment that a run took it up.</summary>
public sealed class LineStart
{
    public string line = "";
    public Dictionary<string, Tally> totals = [];
}
