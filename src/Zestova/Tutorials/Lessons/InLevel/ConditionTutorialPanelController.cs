namespace Zestova.Tutorials.Lessons.InLevel;

/// <summary>Explains one of the signs along the top of a level.</summary>
public sealed class ConditionTutorialPanelController(string sign, Phrase tutorialMessage) : LevelLesson
{
    protected override IEnumerable<Wait> Steps()
    {
        yield return Point(Level.Board.Find(sign) ?? Level.Board.ObjectiveIcon, tutorialMessage);
    }
}
