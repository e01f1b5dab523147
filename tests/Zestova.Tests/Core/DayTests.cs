using Zestova.Platform.Local;
using Zestova.Shop.Daily;

namespace Zestova.Tests.Core;

/// <summary>When a new day comes: whatever the player does to the clock, wherever the device goes, on any date.</summary>
public class DayTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>A player in the menu, greeted as a player is, so that the daily reward waits to be taken.</summary>
    static TestGame Regular(DateTimeOffset date, TimeZoneInfo? zone = null)
    {
        var game = new TestGame(
            new()
            {
                Date = date,
                TimeZone = zone ?? TimeZoneInfo.Utc,
                FramesPerSecond = 20,
            }
        ).LoadPlayer().WinThrough(2, 6);
        game.Data.HasRestaurantTutorial(QuestMenuController.Lesson);
        return game.EnterMenu(isGreeted: true).Wait(1).CloseDialogsUntil(() => !game.Shows<Dialog>());
    }

    static TestGame TakeTheDay(TestGame game)
    {
        Assert.True(DailyRewardController.CanClaimReward, $"no daily reward on {game.App.Now:O}");
        game.Menu.DislayDailyReward();
        return game.Wait(0.6f).Tap("today").TakeReward().CloseDialogsUntil(() => !game.Shows<Dialog>());
    }

    static double UntilNextDay(TestGame game) => game.Find<DailyOfferController>().SecondsToMidnight();

    [Theory]
    [InlineData(366, "while playing")]
    [InlineData(366, "across a restart of the device")]
    [InlineData(22, "while playing")]
    [InlineData(30, "across a restart of the device")]
    public void A_date_set_ahead_and_put_right_withholds_at_most_a_day(int daysAhead, string way)
    {
        using var game = Regular(new(2027, 3, 11, 10, 0, 0, TimeSpan.Zero));
        TakeTheDay(game);
        void Set(TimeSpan by)
        {
            if (way == "while playing")
                game.SetClock(by).Wait(1);
            else
            {
                game.Clock.Restart();
                game.ComeBackAfter(TimeSpan.Zero, isGreeted: true, setClock: by).Wait(1);
            }
        }

        Set(TimeSpan.FromDays(daysAhead));
        TakeTheDay(game);
        Set(TimeSpan.FromDays(-daysAhead));

        // The day reached ahead is over a day after it came, and the countdown says so.
        Assert.False(DailyRewardController.CanClaimReward);
        Assert.InRange(UntilNextDay(game), Day.TotalSeconds - 60, Day.TotalSeconds);
        // Back and forth again without time passing gives nothing.
        Set(TimeSpan.FromDays(daysAhead));
        Assert.False(DailyRewardController.CanClaimReward);
        Set(TimeSpan.FromDays(-daysAhead));

        game.ComeBackAfter(Day, isGreeted: true).Wait(1);
        TakeTheDay(game);
        Assert.InRange(UntilNextDay(game), 13.9 * 3600, 14 * 3600);
        game.ComeBackAfter(TimeSpan.FromHours(14), isGreeted: true).Wait(1);
        TakeTheDay(game);
    }

    [Theory]
    [InlineData("2027-03-11T20:00:00Z", "2028-03-10T09:00:00Z")]
    [InlineData("2026-12-31T08:00:00Z", "2027-12-31T08:00:00Z")]
    public void A_player_back_after_a_year_has_that_days_reward_and_offer(string claimed, string back)
    {
        var (then, now) = (DateTimeOffset.Parse(claimed), DateTimeOffset.Parse(back));
        using var game = Regular(then);
        TakeTheDay(game);
        game.Open("daily-offer");
        foreach (var flag in new[] { ShopPrefs.DailyCardBought(0), ShopPrefs.DailyCardBought(1) })
            flag.IsOn = true;
        ShopPrefs.DailyVideoWatched.IsOn = true;
        game.Back().Wait(0.6f);

        game.ComeBackAfter(now - then, isGreeted: true).Wait(1).CloseDialogsUntil(() => !game.Shows<Dialog>());
        TakeTheDay(game);
        game.Open("daily-offer");

        Assert.False(ShopPrefs.DailyVideoWatched.IsOn || ShopPrefs.DailyCardBought(0).IsOn);
    }

    [Fact]
    public void A_day_claimed_before_days_were_counted_from_a_fixed_date_is_still_that_day()
    {
        using var game = Regular(new(2027, 3, 11, 10, 0, 0, TimeSpan.Zero));
        DailyPrefs.LastClaimDay.Value = 70;
        Assert.False(DailyRewardController.CanClaimReward);
        DailyPrefs.LastClaimDay.Value = 69;
        Assert.True(DailyRewardController.CanClaimReward);
    }

    // Valentine's packs are on offer from the 7th of February until the 17th begins, where the player is.
    [Theory]
    [InlineData("Asia/Tokyo", "America/New_York", "2027-02-16T12:00:00")]
    [InlineData("America/New_York", "Asia/Tokyo", "2027-02-16T12:00:00")]
    [InlineData("Europe/Berlin", "Europe/Berlin", "2027-02-16T12:00:00")]
    public void A_seasons_countdown_ends_at_its_local_end_in_the_zone_the_device_is_in_now(
        string first,
        string now,
        string localMoment
    )
    {
        var (firstZone, nowZone) = (
            TimeZoneInfo.FindSystemTimeZoneById(first),
            TimeZoneInfo.FindSystemTimeZoneById(now)
        );
        // Begun in summer where the zone has one, and come back to in winter.
        var start = new DateTimeOffset(2026, 7, 1, 12, 0, 0, TimeSpan.Zero);
        using var game = Regular(start, firstZone);
        var local = DateTime.Parse(localMoment);
        var utc = TimeZoneInfo.ConvertTimeToUtc(local, nowZone);

        new Pref<int>("HasShowValentine").Value = 1;
        game.Clock.SetLocalTimeZone(nowZone);
        game.ComeBackAfter(utc - game.Clock.GetUtcNow().UtcDateTime, isGreeted: true).Wait(1);
        game.CloseDialogsUntil(() => !game.Shows<Dialog>());

        Assert.True(game.CanTap("vd_pack"));
        var left = game
            .App.Scenes.FindAll<Zestova.Shop.Seasons.SeasonPackController>()
            .Single(offer => offer.Season.Key == "vd")
            .SecondsLeft();
        Assert.InRange(left, 12 * 3600 - 60, 12 * 3600);
    }

    [Fact]
    public void Christmas_lasts_until_its_last_day_is_over_where_the_player_is()
    {
        var newYork = TimeZoneInfo.FindSystemTimeZoneById("America/New_York");
        // Nine in the evening of the 5th of January in New York, when it is already the 6th by UTC.
        using var game = Regular(new(2027, 1, 5, 21, 0, 0, TimeSpan.FromHours(-5)), newYork);

        Assert.True(Zestova.Events.Christmas.ChristmasEventController.IsEventActive());
        Assert.InRange(Zestova.Events.Christmas.ChristmasEventController.SecondsLeft(), 3 * 3600 - 60, 3 * 3600);
    }

    [Theory]
    [InlineData("9999-12-31T23:59:00Z")]
    [InlineData("9999-12-31T23:59:00+09:00", "Asia/Tokyo")]
    [InlineData("0001-01-01T00:01:00Z")]
    [InlineData("0001-02-10T12:00:00Z", "America/New_York")]
    [InlineData("0001-12-24T12:00:00Z")]
    public void At_either_end_of_the_calendar_the_game_plays(string date, string zone = "UTC")
    {
        var setup = new TestSetup
        {
            Date = DateTimeOffset.Parse(date),
            TimeZone = TimeZoneInfo.FindSystemTimeZoneById(zone),
            FramesPerSecond = 20,
        };
        using var game = new TestGame(setup).LoadPlayer().WinThrough(2, 6).EnterMenu(isGreeted: true).Wait(6);
        game.CloseDialogsUntil(() => !game.Shows<Dialog>());
        Assert.InRange(UntilNextDay(game), 0, Day.TotalSeconds);

        // A player who comes back taps Play on the first screen, which reads the schedules afresh.
        game.Restart().WaitUntil(() => game.Scene == SceneNames.Login).Wait(1).Tap("play");
        game.WaitUntil(() => game.Scene == SceneNames.MainMenu && !game.IsSwitching).Wait(2);
        // Every reminder that falls due before the calendar ends is kept; at its last minute, none does.
        var reminders = System.Text.Json.JsonSerializer.Deserialize<LocalNotifications.Entry[]>(
            game.Files.ReadText(LocalNotifications.FileName),
            System.Text.Json.JsonSerializerOptions.Web
        );
        Assert.All(reminders!, reminder => Assert.True(reminder.Due > game.App.UtcNow));
        Assert.True(game.App.UtcNow.Year == DateTime.MaxValue.Year || reminders!.Length > 0);
        game.CloseDialogsUntil(() => !game.Shows<Dialog>()).OpenRestaurant(2, 6).Tap("play").WaitFor<LevelScene>();
    }

    [Theory]
    [InlineData("UTC")]
    [InlineData("Asia/Tokyo")]
    public void A_save_made_in_the_calendars_last_minute_reads_back_whole(string zone)
    {
        // An hour set back holds the game's clock an hour ahead of the device's, which then runs past the last day.
        var local = new DateTime(9999, 12, 31, 23, 58, 0);
        var device = TimeZoneInfo.FindSystemTimeZoneById(zone);
        using var game = Regular(new(local, device.GetUtcOffset(local)), device);
        game.SetClock(TimeSpan.FromHours(-1)).Wait(1);
        EnergyController.GrantUnlimitedEnergy(90);
        (game.Data.PbTimeDuration, game.Data.PbTimeStamp) = (3600, DataController.LocalStamp);

        game.Wait(150);
        game.Data.SaveData(false);

        game.Wait(1).ReloadWhole();
    }
}
