/*
 * Answers a message whose item 2 is this lesson's condition by spawning a panel with the phrase
 * that Text picks for it.
 */
namespace Zestova.Tutorials.Lessons.Triggers;

/// <summary>Explains a condition as the first level that sets it starts.</summary>
public sealed class ConditionTutorial : GameEvent
{
    public Condition condition = Condition.NoBurning;

    /// <summary>
    /// A condition without a case gets an empty sentence, and its panel is still spawned.
    /// </summary>
    Phrase Text =>
        condition switch
        {
            Condition.NoBurning => Phrase.Of("tut_burned_condidtion"),
            Condition.NoThrowing => Phrase.Of("tut_throw_condidtion"),
            Condition.NoUnserved => Phrase.Of("tut_cus_leave_condition"),
            _ => "",
        };

    protected override bool Matches(Message message) => message.Get<Condition>(2) == condition;

    protected override void Teach(Message message) => new ConditionTutorialPanelController("condition", Text).Spawn();
}
