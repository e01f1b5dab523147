/*
 * Fills the dialog with one grid: the chef's card with the week's heading, then a card for each
 * day, which gets Claim as its callback.
 */
namespace Zestova.Progression.Daily;

public sealed partial class DailyRewardController
{
    void LayOut(IEnumerable<CookingReward> week)
    {
        var days = week.Select((reward, i) => new DailyBtnController(reward.Items, date: i + 1, daysClaimed, Claim));
        // The count of completed weeks wraps into 1 to 4: after 5 weeks, 5 % 4 + 1 gives week 2.
        var chef = new Column(
            0,
            new Sprite("people/chef-cheer", DailyBtnController.OrdinarySize.X, 270),
            Kit.Heading(
                Phrase.Of("daily_reward_week", weeklyRewardProgress % DailyRewardObjects.Weeks + 1),
                DailyBtnController.OrdinarySize.X
            )
        );
        Body.Add(new DialogFrame(Phrase.Of("daily_reward_title"), new Grid(4, 26, [chef, .. days]), OnHide));
    }
}
