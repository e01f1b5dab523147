namespace Zestova.Tutorials.Lessons.Triggers;

/// <summary>Points at Play when a level that is yet to be won is first selected.</summary>
public sealed class PlayBtnTutorial : GameEvent
{
    public int chapter;
    public int level;

    protected override bool Matches(Message message) =>
        (message.Get<int>(0), message.Get<int>(1)) == (chapter, level)
        && DataController.Instance.GetLevelState(chapter, level) == 0;

    protected override void Teach(Message message) => new PlayBtnTutorialPanel().Spawn();
}
