namespace Zestova.Events;

/// <summary>When a timed event is on offer, and the level that must have been won first.</summary>
public abstract class EventSchedule : IConfigRecord
{
    public string nameEvent = "";
    public bool active;

    /// <summary>Chapter and level joined by "_"; without it the event's usual gate applies.</summary>
    public string? level;

    // Year/month/day on the local calendar. The last day is not part of the window.
    public string dayStart = "";
    public string dayEnd = "";

    public bool IsInWindow =>
        ToolHelper.ToDateTime(dayStart) <= App.Current.Now && App.Current.Now < ToolHelper.ToDateTime(dayEnd);

    public Milestone GetLevelOpenEvent() => string.IsNullOrEmpty(level) ? UsualGate : Milestone.Parse(level);

    /// <summary>An event that is on must have a window that it can open in.</summary>
    public virtual void Validate()
    {
        GetLevelOpenEvent();
        if (!active)
            return;
        var (start, end) = (ToolHelper.ToDateTime(dayStart), ToolHelper.ToDateTime(dayEnd));
        Require.That(start != DateTime.MinValue, $"dayStart '{dayStart}' names no day");
        Require.That(end != DateTime.MinValue, $"dayEnd '{dayEnd}' names no day");
        Require.That(start < end, $"dayEnd '{dayEnd}' does not come after dayStart '{dayStart}'");
    }

    protected abstract Milestone UsualGate { get; }
}
