/*
 * Keeps the quest dialog in step with QuestController, which holds the set and its bonus state.
 * The display is refreshed on creation and after each claimed quest. Claiming the bonus closes the
 * dialog and hands the gift to the menu's reward panel.
 */
namespace Zestova.Progression.Quests.Panels;

/// <summary>The three quests, the time that they have left, and the gift for claiming them all.</summary>
public sealed partial class QuestPanelController : Dialog
{
    const int BonusMinutes = 30;

    readonly MainMenuController menu;

    static QuestController Quests => QuestController.Instance;

    /// <summary>Every row is drawn again, since the gold of one quest may complete another.</summary>
    public void UpdatePanelDisplay()
    {
        foreach (var row in FindAll<QuestElementController>())
            row.UpdateElementDetail();

        var isBonusTaken = Quests.ClaimState;
        questTittle.Text = Phrase.Of(isBonusTaken ? "daily_tittle_mission_next" : "daily_tittle_mission_end");
        giftBox.Art = isBonusTaken ? "rewards/gift-open" : "rewards/gift";
        giftBox.Play(isBonusTaken ? Clips.Float : Clips.Wiggle);
        (claimBtn.Active, tick.Active) = (Quests.CanClaimBonus, isBonusTaken);
        // The guide shows only while the bonus can be neither claimed nor ticked off as taken.
        guideText.Active = !claimBtn.Active && !tick.Active;

        var claimed = Quests.activeQuests.Count(quest => quest.IsCompleted && quest.isClaimed);
        // With two of the three quests claimed, the bar stands at about 0.67.
        progressMask.Value = (float)claimed / QuestController.Tiers;
        progressMask.Label.Text = Phrase.Of(
            "quest_set_progress",
            Phrase.Of("achi_complete"),
            claimed,
            QuestController.Tiers
        );
    }

    public void OnClickClaim()
    {
        // Nothing is given unless the panel really closes, so a refused close leaves the bonus
        // unclaimed.
        if (!Close())
            return;
        // Stays set until a new set is drawn, which keeps the claim button hidden if the panel is
        // opened again.
        Quests.ClaimState = true;
        menu.UiRewardPanel.Init(
            unlimitEnergyTime: BonusMinutes,
            items: [new(DataController.Instance.GetRandomItemId(), 1)]
        );
    }

    protected override void OnCreated() => UpdatePanelDisplay();
}
