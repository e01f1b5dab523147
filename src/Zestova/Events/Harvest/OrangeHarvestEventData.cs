namespace Zestova.Events.Harvest;

/// <summary>The harvest's schedule. It shares its text with the box list.</summary>
public sealed class OrangeHarvestEventData : EventSchedule
{
    protected override (int Chapter, int Level) UsualGate => (2, 4);
}
