namespace Zestova.Tutorials.Lessons.InLevel;

/// <summary>The goal is hearts, and this is where they come from.</summary>
public sealed class HeartTutorialPanel(Vector2 maskPos) : LevelLesson
{
    // Stopping the level any sooner would leave the customer with an empty board.
    protected override bool IsReady => base.IsReady && Level.Find<Product>() is not null;

    protected override IEnumerable<Wait> Steps()
    {
        yield return Point(Level.Board.ObjectiveIcon, Phrase.Of("tut_heart_1"));
        yield return Point(maskPos, Phrase.Of("tut_heart_2"));
    }
}
