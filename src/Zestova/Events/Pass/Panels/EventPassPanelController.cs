/*
 * Opens by unlocking the tiers that the tickets reach, then shows either the finished bar or a
 * replay from the last tier seen. Closing stores how far the player has seen, which is where the
 * next replay starts. Clicks on cards lead to a claim or to a tip with the missing tickets, and
 * each claim redraws the cards and the menu badge once its dialog closes.
 */
namespace Zestova.Events.Pass.Panels;

/// <summary>The pass's two tracks of rewards. As it opens it unlocks the tiers reached, and replays them on its bar one by one.</summary>
public sealed partial class EventPassPanelController : TimedEventPanel
{
    const float SecondsPerTier = 3;
    const int LastTier = EventPass.Tiers - 1;

    readonly EventPassController pass;

    /// <summary>The tiers reached at this opening; 0 once all are.</summary>
    int demLevelReward;

    protected override TimeSpan Grace => TimeSpan.FromDays(2);

    protected override (Node, string)[] LessonSteps =>
        [(progressRow, "pass_lesson_tickets"), (EventPassItems[0], "pass_lesson_claim")];

    protected override (string, string)[] InfoSteps =>
        [
            ("pass/tickets", "pass_info_win"),
            ("icons/gift:purple", "pass_info_tiers"),
            ("pass/chest", "pass_info_chest"),
        ];

    public override void OnShow()
    {
        base.OnShow();
        CheckFillProcess();
    }

    protected override void OnClosed()
    {
        // Closing in mid-replay also counts the tiers as seen. HasSeenFill is still off then, so
        // the next opening pours the step under way but not the full tiers before it.
        PassPrefs.TiersSeen.Value = demLevelReward;
        pass.CheckNoti();
    }

    static (int Earned, int Needed) StepTo(int tier) =>
        ItemEventPassDataController.Instance.StepTo(tier, PassPrefs.Tickets.Value);

    /// <summary>The scroll offset that puts the tier before this one at the left edge.</summary>
    static float OffsetBefore(int tier) => (tier - 1) * ItemEventPassController.Pitch;

    void CheckFillProcess()
    {
        // Raises the stored statuses first, since the cards are redrawn from them on the next
        // line.
        EventPass.UnlockReached();
        RefreshRows();
        var reached = EventPass.TiersReached;
        track.Offset = OffsetBefore(reached);
        if (reached == EventPass.Tiers)
            ShowFinished();
        else
        {
            // Below 30 on this branch, so SetFill can use it as a column index.
            demLevelReward = reached;
            Run(SetFill());
        }
    }

    void ShowFinished()
    {
        (bar.Value, bar.Label.Text, nextTier.Active) = (1, Phrase.Of("pass_max"), false);
        // The unlock of tier 30 is played at the first opening after it is reached, and the flag
        // keeps it from playing again.
        if (!PassPrefs.HasSeenLastUnlock.IsOn)
            EventPassItems[LastTier].Unlock();
        PassPrefs.HasSeenLastUnlock.IsOn = true;
    }

    /// <summary>
    /// Replays new tiers, then shows the step under way. With 2 tiers seen and 4 reached, it fills
    /// the steps to tiers 2 and 3, counted from 0, for 3 seconds each, and then pours the part
    /// earned towards tier 4.
    /// </summary>
    IEnumerable<Wait> SetFill()
    {
        var lvlOld = Math.Max(0, PassPrefs.TiersSeen.Value);
        if (lvlOld < demLevelReward)
        {
            track.Offset = OffsetBefore(lvlOld);
            EventPassItems[lvlOld].Unlock();
            // A new tier means a new step under way, so its first fill is due again.
            PassPrefs.HasSeenFill.IsOn = false;
        }
        for (; lvlOld < demLevelReward; lvlOld++)
        {
            FillPrgImg(lvlOld);
            yield return Wait.Seconds(SecondsPerTier);
        }

        var coming = EventPassItems[demLevelReward];
        // Without new tiers and with the fill already seen, the other branch sets the bar at once,
        // with no animation.
        if (!PassPrefs.HasSeenFill.IsOn)
        {
            PassPrefs.HasSeenFill.IsOn = true;
            yield return Wait.For(FillPrgImg(demLevelReward));
            track.ScrollTo(OffsetBefore(demLevelReward), 1);
            coming.ShowLock(isNew: true);
        }
        else
        {
            var (earned, needed) = StepTo(demLevelReward);
            nextTier.Show(demLevelReward);
            bar.Show(earned, needed);
            coming.ShowLock(isNew: false);
        }
    }

    Tween FillPrgImg(int tier)
    {
        var (earned, needed) = StepTo(tier);
        nextTier.Show(tier);
        nextTier.Play(Clips.Bump);
        bar.Show(0, needed);
        // A step of 0 tickets counts as full, which avoids dividing by zero. The 0.01 makes up for
        // float rounding before the cast cuts off decimals: a product just under 2 still reads as
        // 2.
        return bar.Pour(needed > 0 ? (float)earned / needed : 1, fill =>
            bar.Label.Text = $"{(int)(fill * needed + 0.01f)}/{needed}"
        );
    }

    void OnClickReward(PassRewardCard card)
    {
        // A missing Deadline gives null, which is not false, so the click goes on; it takes an
        // explicit refusal to stop it. A card already claimed matches neither case below and does
        // nothing.
        if (Deadline?.Allows() == false)
            return;
        if (card.Reward.Status == RewardStatus.Claimable)
            Claim(card.Reward);
        else if (card.Reward.Status == RewardStatus.Locked)
            ShowLockedTip(card);
    }

    void Claim(PassReward reward)
    {
        var isChest = reward == PassReward.Chest;
        // The chest's rubies are drawn here, at the claim, between 50 and 400; other rewards bring
        // fixed contents.
        Items[] contents = isChest ? [new(ItemType.Ruby, EventPass.SetGemForLastReward(App.Random))] : reward.Contents;
        pass.Menu.UiRewardPanel.Init(items: contents, closeCallBack: () =>
        {
            // The status changes in the dialog's callback, so until that runs the reward still
            // reads as claimable.
            reward.RaiseTo(RewardStatus.Claimed);
            RefreshRows();
            pass.CheckNoti();
        });
        // Tiers count from 0 in the code and from 1 in the log.
        if (reward.Track == PassTrack.Free)
            APIController.Instance.LogEventPassClaimFreeItemLevel($"{reward.Tier + 1}");
        else if (!isChest)
            APIController.Instance.LogEventPassClaimVipItemLevel($"{reward.Tier + 1}");
    }

    void ShowLockedTip(PassRewardCard card)
    {
        // A reward past the last tier has no entry of its own, so it borrows the requirement of
        // tier 29.
        var tier = ItemEventPassDataController.Instance.GetItemEventPassData(Math.Min(card.Reward.Tier, LastTier));
        // Requirements are totals for the season, not steps: a tier at 30 with 24 tickets held
        // leaves 6 missing.
        var missing = Phrase.Of("pass_locked", tier.ticketRequire - PassPrefs.Tickets.Value);
        Body.Add(new Tooltip(card, new Row(12, new Sprite("pass/ticket", 72), Kit.Body(missing, 340))));
    }

    void RefreshRows()
    {
        foreach (var card in track.FindAll<PassRewardCard>())
            card.Refresh();
    }
}
