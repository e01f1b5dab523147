namespace Zestova.Progression.Daily;

/// <summary>The week's seven rewards, one to a calendar day. A missed day costs nothing: the week just waits.</summary>
public sealed partial class DailyRewardController : Dialog
{
    readonly int weeklyRewardProgress = DailyPrefs.Weeks.Value;
    readonly int daysClaimed = DailyPrefs.DaysClaimed.Value;
    readonly bool canDoubleReward = AdsController.Instance.CanShowAds(AdsNames.DoubleDaily);

    public static bool CanClaimReward => !DataController.IsToday(DailyPrefs.LastClaimDay.Value);

    public static bool IsDue => CanClaimReward && Milestones.DailyReward.IsWon;

    protected override void OnCreated()
    {
        // A new week follows on from yesterday, whenever the last one ended.
        if (daysClaimed == 0)
            DailyPrefs.LastClaimDay.Value = DataController.Today - 1;
        LayOut(
            FirebaseServiceController.Instance.GetDailyRewardData().GetDailyRewardObjectsByWeek(weeklyRewardProgress)
        );
    }

    void Claim(Items reward)
    {
        if (!Close())
            return;
        DailyPrefs.DaysClaimed.Value = (daysClaimed + 1) % DailyRewardObjects.DaysPerWeek;
        if (DailyPrefs.DaysClaimed.Value == 0)
            DailyPrefs.Weeks.Value++;
        DailyPrefs.LastClaimDay.Value = DataController.Today;
        App.Scenes.Require<MainMenuController>()
            .UiRewardPanel.Init(items: [reward], canDouble: canDoubleReward, adsName: AdsNames.DoubleDaily);
    }
}
