namespace Zestova.Tutorials.Lessons.InLevel;

/// <summary>The goal is hearts, and this is where they come from.</summary>
public sealed class HeartTutorialPanel(Vector2 maskPos) : LevelLesson
{
    protected override IEnumerable<Wait> Steps()
    {
        yield return Point(Level.Board.ObjectiveIcon, Phrase.Of("tut_heart_1"));
        yield return Point(maskPos, Phrase.Of("tut_heart_2"));
    }
}
