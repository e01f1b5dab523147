/*
 * Draws a quest's row from its present state: icon, words, progress, reward and the one step open
 * to the player. Each update throws the old parts away and builds new ones, so a swap or a claim
 * needs only another call. The buttons made here lead to the handlers in the other half of the
 * class.
 */
namespace Zestova.Progression.Quests.Panels;

public sealed partial class QuestElementController
{
    const float Width = 1080;
    const float Height = 204;
    const float TextWidth = 500;
    const float ButtonWidth = 212;

    static readonly Vector2 ButtonPlace = new(416, 0);

    public void UpdateElementDetail()
    {
        // The cast to float keeps the fraction: 3 of 4 fills 0.75 of the bar, where whole division
        // would give 0.
        var progressBar = new ProgressBar(TextWidth, 42, Faces.Green)
        {
            Value = (float)Quest.count / Quest.rewardThreshold,
        };
        progressBar.Label.Text = Quest.Progress;
        var words = new Column(
            4,
            new Label(Quest.Name, Texts.Body.Left(), TextWidth),
            new Label(Quest.Description, Texts.SmallPrint, TextWidth, lines: 2),
            progressBar
        );
        var reward = new Column(0, new Sprite("icons/coins", 84), new Label(Quest.coinReward, Texts.Body, 130));
        DestroyChildren();
        this.With(
            new Box(140, 140, Faces.Well.Round()).With(new Sprite(Quest.Icon, 104)).At(-450, 0),
            words.At(-106, 2),
            reward.At(228, 0),
            NextStep().At(ButtonPlace)
        );
    }

    Node NextStep()
    {
        // Tested before completion, because a claimed quest is still complete and would otherwise
        // offer its gold again.
        if (Quest.isClaimed)
            return new Sprite("icons/tick", 110);
        if (Quest.IsCompleted)
            return Kit.GreenButton("claim", OnClickClaim, ButtonWidth, 96).Playing(Clips.Beckon);
        var swap = renewalVideo.IsAvailable
            ? new TextButton(Phrase.Of("free"), Faces.Blue, OnClickAdsRefresh, ButtonWidth, 88, "icons/video").Named(
                "swap-video"
            )
            : new TextButton(RenewalRubies, Faces.Blue, OnClickRubyRefresh, ButtonWidth, 88, "icons/ruby").Named(
                "swap-rubies"
            );
        // Off when no other quest of the tier can be drawn, so the player does not watch a video
        // for nothing.
        swap.Interactable = Quests.CanRenew(questIndex);
        return new Column(4, Kit.Caption(Phrase.Of("quest_swap"), ButtonWidth), swap);
    }
}
