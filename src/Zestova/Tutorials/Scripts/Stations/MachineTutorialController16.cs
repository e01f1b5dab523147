namespace Zestova.Tutorials.Scripts.Stations;

/// <summary>For a kitchen that lays its buns out by itself, and is given time to.</summary>
public sealed class MachineTutorialController16(TutorialSetup setup) : MachineTutorialController(setup)
{
    protected override float StartDelay => 1.5f;
}
