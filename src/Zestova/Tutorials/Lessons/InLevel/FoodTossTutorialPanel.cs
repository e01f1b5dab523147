namespace Zestova.Tutorials.Lessons.InLevel;

/// <summary>Waits for the double tap that throws a burned dish away.</summary>
public sealed class FoodTossTutorialPanel(Machine burnMachine) : LevelLesson
{
    float timeStamp = float.NegativeInfinity;

    protected override bool IsReady => base.IsReady && burnMachine.state == MachineStates.Burned;

    protected override IEnumerable<Wait> Steps()
    {
        var doubleTap = Point(burnMachine, Phrase.Of("tut_toss"), burnMachine.TossFood);
        Hand?.Play(Hand.DoubleClick);
        yield return doubleTap;
    }

    protected override bool TakesTap()
    {
        var isSecondTap = Time.Real - timeStamp <= Machine.DoubleTapTime;
        timeStamp = Time.Real;
        return isSecondTap;
    }
}
