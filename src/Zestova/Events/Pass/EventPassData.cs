/*
 * Gives the shared event schedule the pass's own milestone as gate.
 */
namespace Zestova.Events.Pass;

/// <summary>The pass's schedule.</summary>
public sealed class EventPassData : EventSchedule
{
    protected override Milestone UsualGate => Milestones.Pass;
}
