namespace Zestova.Events.Pass;

/// <summary>The pass's schedule.</summary>
public sealed class EventPassData : EventSchedule
{
    protected override (int Chapter, int Level) UsualGate => (2, 5);
}
