namespace Zestova.Progression.Rescues;

public abstract partial class RescuePanel
{
    /// <summary>Frames the offers under the reason for them and how near the goal is.</summary>
    protected void LayOut(Node[] offers, RubyCounter? rubies = null)
    {
        var level = gameController.levelData;
        var progress = new ProgressBar(440, 56, Faces.Gold);
        progress.Show(gameController.ObjectiveProgress, level.Objective);
        progress.Add(new Sprite(level.ObjectiveType.Icon(), 80).At(-214, 0));
        var content = new Column(
            28,
            Kit.Heading(Rescue.Reason(itemId, level.ConditionType), 760),
            rubies is null ? progress : new Row(70, progress, rubies),
            new Row(32, offers)
        );
        Body.Add(new DialogFrame(Phrase.Of("rescue_title"), content, OnClickClose));
    }

    /// <summary>A rescue on its card, with the button that takes it and how many the player owns.</summary>
    protected Box Offer(Rescue rescue, Button button, int stock = 0)
    {
        var picture = Kit.Radiant(itemId.Icon(), 170);
        if (stock > 0)
            picture.Add(new Badge(stock).Scaled(1.3f).At(-76, 66)).Show(stock);
        return Kit.Boxed(
            Faces.Card,
            new Column(20, Kit.Gap(10), picture, Kit.Body(rescue.Title, 400, lines: 2), button),
            28
        );
    }
}
