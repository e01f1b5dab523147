namespace Zestova.Tutorials.Lessons.Triggers;

/// <summary>Points at the clock as the first timed level starts.</summary>
public sealed class TimeLimitTutorial : GameEvent
{
    public Limit limit = Limit.Seconds;

    protected override bool Matches(Message message) => message.Get<Limit>(1) == limit;

    protected override void Teach(Message message)
    {
        new ConditionTutorialPanelController("limit", Phrase.Of("tut_time_limit")).Spawn();
        Log("tut_limit_violate", (int)limit);
    }
}
