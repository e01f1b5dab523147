/*
 * Builds the content of the lose panel: the outcome cards, the harvest strip if one is passed, and
 * the menu and replay buttons. Init makes the cards with Cards and hands them to LayOut before
 * opening the panel. Consolation is virtual, so a subclass can change the message and keep the
 * layout.
 */
namespace Zestova.Progression.Results;

public partial class LosePanelController
{
    protected virtual Phrase Consolation => Phrase.Of("lose_message");

    /// <summary>The sad chef beside <paramref name="outcome"/>, over the two ways out.</summary>
    protected void LayOut(Node outcome, HarvestStrip? harvest = null)
    {
        var content = new Column(
            20,
            new Row(
                30,
                new Sprite("people/chef-sad", 240, 440),
                new Column(30, Kit.Body(Consolation, 600, lines: 2), outcome)
            )
        );
        if (harvest is not null)
            content.Add(harvest);
        var energy = Data.IsUnlimitedEnergy() ? "icons/energy-unlimited" : "icons/energy";
        content.Add(
            new Row(
                40,
                new TextButton(Phrase.Of("lose_menu"), Faces.Orange, OnClickUpgrade, icon: "icons/home").Named("menu"),
                new TextButton(Phrase.Of("lose_replay"), Faces.Green, OnClickReplay, 440, icon: energy).Named("replay")
            )
        );
        // No close handler is given: the way out is through the two buttons, or OnHide, which acts
        // as the menu button.
        Body.Add(new DialogFrame(Phrase.Of("lose_title"), content, onClose: null, Faces.Blue));
    }

    /// <summary>
    /// The objective's mark is asked of the controller, while the condition's is the inverse of
    /// isConditionViolate. A level lost only by breaking its condition can thus show a tick and a
    /// cross.
    /// </summary>
    Row Cards(Objective objective, string progress, bool isConditionViolate, Condition condition)
    {
        var cards = new Row(
            44,
            new ResultCard(objective.Icon(), new Label(progress, Texts.OnCream(50), 216)).Marked(
                Controller.CheckObjective()
            )
        );
        if (condition != Condition.None)
            cards.Add(
                new ResultCard(condition.Icon(), new Label(condition.Goal(), Texts.OnCream(30), 220, lines: 2)).Marked(
                    !isConditionViolate
                )
            );
        return cards;
    }
}
