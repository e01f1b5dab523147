namespace Zestova.Tutorials.Lessons.Triggers;

/// <summary>Explains hearts as the first customer who can give one sits down.</summary>
public sealed class HeartGoalTutorial : GameEvent
{
    protected override void Teach(Message message) => new HeartTutorialPanel(message.Get<Vector2>(0)).Spawn();
}
