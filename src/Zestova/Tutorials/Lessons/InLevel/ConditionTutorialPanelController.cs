namespace Zestova.Tutorials.Lessons.InLevel;

/// <summary>Explains one of the signs along the top of a level.</summary>
public sealed class ConditionTutorialPanelController(string sign, Phrase tutorialMessage) : LevelLesson
{
    /// <summary>What the condition's sentence speaks of: the bin that must stay empty, or the stations that must not burn.</summary>
    protected override IReadOnlyList<Node> InSight =>
        Level.Kitchen.Condition switch
        {
            Condition.NoThrowing => [Level.Kitchen.Bin],
            Condition.NoBurning => [.. Level.Kitchen.Lines.SelectMany(line => line.Machines)],
            _ => [],
        };

    protected override IEnumerable<Wait> Steps()
    {
        yield return Point(Level.Board.Find(sign) ?? Level.Board.ObjectiveIcon, tutorialMessage);
    }
}
