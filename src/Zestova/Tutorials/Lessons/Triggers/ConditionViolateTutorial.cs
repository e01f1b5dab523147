/*
 * Answers a message whose item 0 is this lesson's condition by showing a panel at the position in
 * item 1 and logging the condition's number.
 */
namespace Zestova.Tutorials.Lessons.Triggers;

/// <summary>Shows where a condition was broken. It alone is never done with.</summary>
public sealed class ConditionViolateTutorial : GameEvent
{
    public Condition condition = Condition.NoBurning;

    Phrase Text =>
        condition switch
        {
            Condition.NoBurning => Phrase.Of("tut_burn_violate"),
            Condition.NoThrowing => Phrase.Of("tut_throw_violate"),
            Condition.NoUnserved => Phrase.Of("tut_cus_leave_violate"),
            _ => "",
        };

    protected override bool Matches(Message message) => message.Get<Condition>(0) == condition;

    /// <summary>
    /// Skips the base steps that mark the lesson complete and unsubscribe it, so it goes on
    /// answering later violations.
    /// </summary>
    protected override void Fire(Message message) => Teach(message);

    protected override void Teach(Message message)
    {
        new ConditionViolatePanelController(message.Get<Vector2>(1), Text).Spawn();
        Log("tut_condition_violate", (int)condition);
    }
}
