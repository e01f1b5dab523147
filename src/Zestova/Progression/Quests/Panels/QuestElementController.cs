/*
 * Handles the taps on one quest's row. A claim pays the gold, saves, and calls back so that the
 * panel redraws all its rows; a swap replaces the quest and redraws this row alone.
 */
namespace Zestova.Progression.Quests.Panels;

/// <summary>A quest's row: its gold is claimed once it is done, and until then it can be swapped for a video or rubies.</summary>
public sealed partial class QuestElementController(MainMenuController menu, int questIndex, Action onClaimed)
    : Box(Width, Height, Faces.Card)
{
    const int RenewalRubies = 5;

    /// <summary>
    /// The offers are numbered from one: index 0 uses the name for 1, matching the tiers whose
    /// counts are reset with a new set.
    /// </summary>
    readonly VideoOffer renewalVideo = new(AdsNames.Quest(questIndex + 1), "quest", "Quest");
    readonly TapGuard tapGuard = new();

    static QuestController Quests => QuestController.Instance;
    static DataController Data => DataController.Instance;

    /// <summary>
    /// Looked up afresh on each use, since a swap puts another quest at the same index.
    /// </summary>
    Quest Quest => Quests.activeQuests[questIndex];

    public void OnClickClaim()
    {
        if (!Quest.IsClaimable)
            return;
        menu.IncreaseCoin(ToWorld(ButtonPlace), Quest.coinReward);
        Quests.ClaimQuest(questIndex);
        Data.AddGold(Quest.coinReward);
        Data.SaveData(true);
        onClaimed();
    }

    public void OnClickAdsRefresh() => renewalVideo.Show(() => Renew());

    public void OnClickRubyRefresh()
    {
        if (!tapGuard.Accepts())
            return;
        if (Data.Ruby < RenewalRubies)
            ShopController.InScene.OpenShopPanel(ShopTab.Rubies);
        else if (Renew())
        {
            // Paid only after the swap has succeeded, so a failed draw costs no rubies.
            Data.AddRubies(-RenewalRubies);
            Data.SaveData(true);
        }
    }

    bool Renew()
    {
        if (!Quests.RenewQuest(questIndex))
            return false;
        UpdateElementDetail();
        Play(Clips.Appear);
        return true;
    }
}
