/*
 * Follows the daily reward over days, weeks and changes of the device's clock. ComeBackAfter moves
 * time on and returns to the menu, where the dialog opens by itself if a day can be claimed;
 * tapping today takes the reward. DailyPrefs holds the progress: days claimed in the running week
 * and full weeks behind it. Regular supplies a player who has won enough levels for the rewards to
 * begin.
 */
namespace Zestova.Tests.Progression;

public class DailyRewardTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Wins through 1-6, the level from which the daily reward is offered; one level less shows
    /// neither dialog nor button.
    /// </summary>
    static TestGame Regular(TestSetup? setup = null) => new TestGame(setup).LoadPlayer().WinThrough(1, 6);

    [Fact]
    public void Five_weeks_pay_each_days_reward_once_and_the_fifth_is_the_first_again()
    {
        // Over the turn of a year, where the day's number starts again.
        using var game = Regular(new() { Date = new(2026, 12, 20, 12, 0, 0, TimeSpan.Zero), FramesPerSecond = 20 });
        var table = game.App.Get<FirebaseServiceController>().GetDailyRewardData().DailyReward;

        for (var day = 0; day < 35; day++)
        {
            // The table has 28 entries, so day 28, the first of the fifth week, takes entry 0
            // again.
            var reward = table[day % 28].Items;
            // Day 10 comes after an absence of three days, and the sequence goes on where it
            // stopped.
            game.ComeBackAfter(day == 10 ? 3 * Day : Day, isGreeted: true).Wait(0.5f);
            // Read after the return to the menu, so the difference holds just what the claim
            // itself gives.
            var before = game.Owned(reward.itemId);

            game.Tap("today").TakeReward();

            Assert.Equal(before + reward.itemQuantity, game.Owned(reward.itemId));
        }
        Assert.False(game.ComeBackAfter(TimeSpan.FromHours(1), isGreeted: true).Shows<DailyRewardController>());
        // The seventh claim of a week adds to Weeks and sets the days back to 0, so 35 claims
        // leave 5 and 0.
        Assert.Equal((5, 0), (DailyPrefs.Weeks.Value, DailyPrefs.DaysClaimed.Value));
    }

    [Fact]
    public void It_begins_after_level_six_and_waits_behind_its_button_when_closed()
    {
        using var game = new TestGame().LoadPlayer().WinThrough(1, 5).EnterMenu(isGreeted: true);
        Assert.False(game.Shows<DailyRewardController>() || game.CanTap("daily-reward"));

        // Going back closes the dialog without a claim, so the day stays open and can be taken
        // later through the button.
        game.WinThrough(1, 6).EnterMenu(isGreeted: true).Wait(0.5f).Back().Wait(0.5f);
        Assert.Equal(0, DailyPrefs.DaysClaimed.Value);

        game.Open("daily-reward").Tap("today").TakeReward();
        Assert.False(game.Shows<DailyRewardButton>());
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("another reward")]
    public void A_day_struck_off_is_paid_whatever_interrupts_its_reward_dialog(string interruption)
    {
        // The reward dialog opened by this tap is not completed with TakeReward, so the 100 coins
        // must be credited without it.
        using var game = Regular().EnterMenu(isGreeted: true).Wait(0.5f).Tap("today");

        if (interruption == "quit")
            game.Restart().LoadPlayer();
        else
            game.Menu.UiRewardPanel.Init(rubyAmount: 1);

        Assert.Equal((100, 1), (game.Data.Gold, DailyPrefs.DaysClaimed.Value));
    }

    [Fact]
    public void Two_taps_in_one_moment_claim_one_day()
    {
        using var game = Regular();
        // With six days claimed the next tap ends the week. A second claim from the double tap
        // would show as one day in the new week, and as more than 15 rubies.
        DailyPrefs.DaysClaimed.Value = 6;
        game.EnterMenu(isGreeted: true).Wait(0.5f);

        game.TapTwice("today").TakeReward();

        Assert.Equal((15, 1, 0), (game.Data.Ruby, DailyPrefs.Weeks.Value, DailyPrefs.DaysClaimed.Value));
    }

    [Theory]
    [InlineData("with its running time counting on")]
    [InlineData("started again each time")]
    [InlineData("whose running time is set with the date")]
    public void A_date_set_back_a_day_and_put_right_again_brings_no_other_day(string device)
    {
        // 11 March: the day's reward, the daily offer's video and the first video of the track.
        using var game = new TestGame(new() { Date = new(2027, 3, 11, 9, 0, 0, TimeSpan.Zero) })
            .LoadPlayer()
            .WinThrough(1, 7)
            .EnterMenu();
        // The last claim is put at -1 before the dialog is asked for, so that the day can be
        // claimed here.
        DailyPrefs.LastClaimDay.Value = -1;
        game.Menu.DislayDailyReward();
        game.Wait(0.6f).Tap("today").TakeReward();
        game.EnterMenu().Tap("daily-offer").Wait(0.5f).Tap("watch").WatchVideo();
        game.EnterMenu().Wait(2).Open("video-track").Tap("watch").WatchVideo().TakeReward();
        // Both balances are taken after the three rewards of the day, so a repeated one would show
        // at the end.
        var (gold, rubies) = (game.Data.Gold, game.Data.Ruby);

        // 10 March, then 11 March again, each a launch of its own.
        foreach (var days in new[] { -1, 1 })
        {
            if (device == "started again each time")
                game.Clock.Restart();
            game.Clock.IsRunningTimeSetWithDate = device == "whose running time is set with the date";
            // The date jumps by a day although ten minutes have passed, first back and then
            // forward to where it was.
            game.ComeBackAfter(TimeSpan.FromMinutes(10), isGreeted: true, setClock: TimeSpan.FromDays(days)).Wait(1);
            // Closing stops at the daily reward dialog if there is one, so the next check can
            // still see it.
            game.CloseDialogsUntil(() => game.Shows<DailyRewardController>() || !game.Shows<Dialog>());
            Assert.False(game.Shows<DailyRewardController>() || DailyRewardController.CanClaimReward);
            game.Tap("daily-offer").Wait(0.5f);
            Assert.True(ShopPrefs.DailyVideoWatched.IsOn);
            game.EnterMenu().Wait(2).Open("video-track");
            Assert.Equal(1, VideoPrefs.Received.Value);
        }
        Assert.Equal((1, gold, rubies), (DailyPrefs.DaysClaimed.Value, game.Data.Gold, game.Data.Ruby));
    }
}
