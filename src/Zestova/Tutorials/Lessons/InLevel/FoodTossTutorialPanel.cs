namespace Zestova.Tutorials.Lessons.InLevel;

/// <summary>Waits for the double tap that throws a burned dish away.</summary>
public sealed class FoodTossTutorialPanel(Machine burnMachine) : TossLesson
{
    protected override bool IsReady => base.IsReady && burnMachine.state == MachineStates.Burned;

    protected override IEnumerable<Wait> Steps()
    {
        yield return PointTwice(burnMachine, Phrase.Of("tut_toss"), burnMachine.TossFood);
    }
}
