namespace Zestova.Tutorials.Lessons.InLevel;

/// <summary>A lesson that stops the level, once the board with its goal is out of the way.</summary>
public abstract class LevelLesson : Lesson
{
    protected override bool StopsTime => true;
    protected override bool IsReady => App.Scenes.Find<GoalsTarget>() is null && !Level.Controller.isEndGame;

    protected LevelScene Level => App.Scenes.Require<LevelScene>();

    protected Wait Point(Vector2 place, Phrase sentence, Action? onTap = null) =>
        Point(() => new Area(place, new(110)), sentence, onTap);
}
