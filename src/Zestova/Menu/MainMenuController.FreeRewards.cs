namespace Zestova.Menu;

// What the player is given for coming back, for watching videos and for playing on.
public sealed partial class MainMenuController
{
    const float VideoButtonDelay = 2;

    /// <summary>Opens the daily reward, if there is one to claim.</summary>
    public void DislayDailyReward()
    {
        if (!DailyRewardController.IsDue || cameraCanvas.Find<DailyRewardController>() is not null)
            return;
        Present(new DailyRewardController());
    }

    /// <summary>Opens the daily reward by itself, once the screen is still.</summary>
    public void OfferDailyReward() => WhenStill(DislayDailyReward);

    /// <summary>The daily offer comes first, and opens the daily reward as it closes. Both wait for a still screen.</summary>
    void Greet() =>
        Run(
            AfterQuiet(
                () => IsQuiet,
                () =>
                {
                    if (!TryDailyOffer())
                        DislayDailyReward();
                }
            )
        );

    void AddFreeRewards()
    {
        var rewardVideoBtn = new FreeRubyVideoRewards { Interactable = false, IsGreyed = false };
        After(VideoButtonDelay, () => rewardVideoBtn.Interactable = true);
        dock.With(new QuestMenuController(this), rewardVideoBtn, new DailyRewardButton(this));
        sandwichPanel.AddButton(new AchievementsButton()).Clicked += sandwichPanel.OnHideAchivementNotification;
    }
}
