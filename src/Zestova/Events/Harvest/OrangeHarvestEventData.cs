namespace Zestova.Events.Harvest;

/// <summary>The harvest's schedule. It shares its text with the box list.</summary>
public sealed class OrangeHarvestEventData : EventSchedule
{
    protected override Milestone UsualGate => Milestones.Harvest;
}
