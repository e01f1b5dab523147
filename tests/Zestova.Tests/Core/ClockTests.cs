/*
 * Checks what is left of timed waits after the clock has been moved. The tests steer one game:
 * Wait lets play time run, ComeBackAfter opens the game again after an absence, and Skip, SetClock
 * and a new time zone move the clock. Seconds are compared with ranges, because frames and
 * launches take a little time of their own.
 */
using Zestova.Progression.Videos;

namespace Zestova.Tests.Core;

/// <summary>A player who moves the clock: waits keep what they had left, and only time that passes runs them down.</summary>
public class ClockTests
{
    static TestGame InMenu() =>
        new TestGame(new() { FramesPerSecond = 20 }).LoadPlayer().WinThrough(2, 5).EnterMenu().Wait(2);

    [Fact]
    public void A_quest_set_drawn_before_the_clock_went_back_still_ends_after_its_twelve_hours()
    {
        using var game = InMenu().WithQuests(105, 201, 302).EnterMenu();

        // Going 22 days back must not lengthen the wait. Of the twelve hours five pass while away,
        // and the seconds of play bring the rest just under seven.
        game.Skip(TimeSpan.FromDays(-22)).ComeBackAfter(TimeSpan.FromHours(5)).Open("quests");
        Assert.True(game.Reads("MISSION END IN") && game.Reads("6h 59m"));

        // Five and eight hours make thirteen, so the twelve are over.
        game.Back().ComeBackAfter(TimeSpan.FromHours(8));
        Assert.Equal([0, 0, 0], game.Quests.activeQuests.Select(quest => quest.count));
    }

    [Fact]
    public void A_save_from_a_clock_three_weeks_ahead_keeps_its_waits_and_runs_them_down()
    {
        using var game = InMenu().WithQuests(105, 201, 302).EnterMenu();
        var ahead = TimeSpan.FromDays(22).TotalSeconds;
        // Both stamps move 1,900,800 seconds into the future, as a save written under such a clock
        // would hold them.
        QuestPrefs.Timestamp.Value += (float)ahead;
        (game.Data.VideoRewardTimeStamp, game.Data.VideoRewardDuration) = (DataController.UtcStamp + ahead, 600);

        game.ComeBackAfter(TimeSpan.FromHours(1)).Wait(100);
        // A stamp from the future starts its full wait on the return, so the hour away does not
        // count: 43,200 - 100 = 43,100 for the quests, 600 - 100 = 500 for the video.
        Assert.InRange(game.Quests.TimeLeft.TotalSeconds, 43_000, 43_101);
        Assert.InRange(VideoCooldown.SecondsLeft(), 499, 501);

        // By now the waits run as usual, so this absence does count and ends both.
        game.ComeBackAfter(TimeSpan.FromHours(12));
        Assert.True(game.Quests.newQuestActived && VideoCooldown.IsOver);
    }

    [Fact]
    public void A_video_cooldown_runs_out_on_time_after_the_clock_went_back()
    {
        using var game = InMenu();
        game.Open("video-track").Tap("watch").WatchVideo().TakeReward();
        var cooldown = VideoCooldown.SecondsLeft();
        Assert.InRange(cooldown, 30, 3600);

        // Only the ten seconds waited may come off, give or take two; the two hours must not be
        // added.
        game.Skip(TimeSpan.FromHours(-2)).Wait(10);
        Assert.InRange(VideoCooldown.SecondsLeft(), cooldown - 12, cooldown - 8);

        game.Wait((float)cooldown);
        Assert.True(VideoCooldown.IsOver);
    }

    [Theory]
    [InlineData("while playing")]
    [InlineData("across a restart")]
    [InlineData("while closed")]
    public void Unlimited_energy_survives_a_round_trip_of_the_clock(string way)
    {
        using var game = InMenu();
        EnergyController.GrantUnlimitedEnergy(90);
        game.Wait(2);

        // The clock ends where it began. Two hours taken for passed time would cost 7,200 seconds,
        // more than the 5,400 granted.
        foreach (var hours in new[] { -2, 2 })
            if (way == "while closed")
                game.ComeBackAfter(TimeSpan.Zero, setClock: TimeSpan.FromHours(hours)).Wait(1);
            else
            {
                game.SetClock(TimeSpan.FromHours(hours)).Wait(1);
                if (way == "across a restart")
                    game.ComeBackAfter(TimeSpan.Zero);
            }
        game.Wait(1);

        Assert.InRange(
            DataController.SecondsLeft(game.Data.UnlimitedEnergyTimeStamp, game.Data.UnlimitedEnergyDuration),
            5370,
            5399
        );
    }

    [Fact]
    public void A_change_of_time_zone_moves_no_wait_that_runs_on_the_local_clock()
    {
        using var game = InMenu();
        (game.Data.PbTimeDuration, game.Data.PbTimeStamp) = (3600, DataController.LocalStamp);
        AdsController.Instance.OnWatchAdsCompleted("x2Win");

        // The piggy bank's stamp is in local time, so a new zone shifts what it is compared with.
        // The wait must still lose little more than the ten seconds played.
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(9), "east", "east"));
        game.ComeBackAfter(TimeSpan.Zero).Wait(10);

        Assert.InRange(PiggyBank.SecondsLeft(), 3570, 3590);
        Assert.False(AdsController.Instance.CanShowAds("x2Win"));
    }

    [Fact]
    public void Days_played_do_not_grow_on_each_run_after_the_clock_went_back()
    {
        using var game = new TestGame();
        int DaysAfter(double days)
        {
            game.Restart(away: TimeSpan.FromDays(days)).Wait(1);
            return CorePrefs.DaysPlaying.Value;
        }

        // The calls run from left to right on one game, so each builds on the last. Going back
        // adds no day, nor do the two tenths after it; the whole day that follows does.
        Assert.Equal(
            [1, 2, 2, 2, 2, 3],
            [DaysAfter(0), DaysAfter(1.5), DaysAfter(-10), DaysAfter(0.1), DaysAfter(0.1), DaysAfter(1)]
        );
    }

    [Theory]
    [InlineData(1970)]
    [InlineData(2250)]
    public void On_a_clock_of_any_year_the_saves_stay_whole_and_every_wait_runs(int year)
    {
        using var game = new TestGame(new() { Date = new(year, 1, 1, 0, 5, 0, TimeSpan.Zero), FramesPerSecond = 20 })
            .LoadPlayer()
            .WinThrough(2, 5)
            .EnterMenu()
            .Wait(2);
        EnergyController.GrantUnlimitedEnergy(90);
        (game.Data.PbTimeDuration, game.Data.PbTimeStamp) = (7200, DataController.LocalStamp);
        (game.Data.IceCreamDuration, game.Data.IceCreamTimeStamp) = (7200, DataController.UtcStamp);
        (game.Data.VideoRewardDuration, game.Data.VideoRewardTimeStamp) = (7200, DataController.UtcStamp);
        double[] Left() =>
            [
                DataController.SecondsLeft(game.Data.UnlimitedEnergyTimeStamp, game.Data.UnlimitedEnergyDuration),
                PiggyBank.SecondsLeft(),
                DataController.SecondsLeft(game.Data.IceCreamTimeStamp, game.Data.IceCreamDuration),
                VideoCooldown.SecondsLeft(),
            ];
        // Energy has about 5,400 seconds and the others 7,200, so all four still run after three
        // absences of 600.
        var granted = Left();

        for (var launch = 1; launch <= 3; launch++)
        {
            game.ComeBackAfter(TimeSpan.FromMinutes(10)).Wait(1);
            // After the second launch, for example, each wait must have lost between 1,200 and
            // 1,240 seconds.
            Assert.All(Left().Zip(granted), wait =>
                Assert.InRange(wait.First, wait.Second - launch * 620, wait.Second - launch * 600)
            );
        }
        Assert.False(game.Files.Exists("data.dat.damaged1"));
        Assert.DoesNotContain(game.Device.Log, line => line.Contains("mend", StringComparison.OrdinalIgnoreCase));
    }
}
