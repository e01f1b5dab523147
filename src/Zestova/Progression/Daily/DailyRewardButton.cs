namespace Zestova.Progression.Daily;

/// <summary>Shows in the menu while the day's reward waits, for a player who closed its panel or plays past midnight.</summary>
public sealed class DailyRewardButton : MenuButton
{
    const float CheckInterval = 0.5f;

    public DailyRewardButton(MainMenuController menu)
        : base("icons/calendar", menu.DislayDailyReward, Faces.Blue)
    {
        Name = "daily-reward";
        Caption = Phrase.Of("daily_reward_button");
        Badge.Active = true;
        ShowWhileDue();
    }

    void ShowWhileDue()
    {
        Active = DailyRewardController.IsDue;
        AfterReal(CheckInterval, ShowWhileDue);
    }
}
