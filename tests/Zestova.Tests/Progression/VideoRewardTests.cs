/*
 * Follows the reward track, where watched videos pay out a table of prizes, together with the
 * shop's ruby video and the free coins. Most tests start in the menu of a player far enough on to
 * have the track, watch or skip a video, and compare the data before and after. Track and shop
 * share one cooldown, so a video in either holds up the other. The game's clock is skipped forward
 * to end the wait.
 */
namespace Zestova.Tests.Progression;

public class VideoRewardTests
{
    static TestGame InMenu() =>
        new TestGame(new() { FramesPerSecond = 20 }).LoadPlayer().WinThrough(2, 2).EnterMenu().Wait(2);

    static TestGame WatchNext(TestGame game) => game.Open("video-track").Tap("watch").WatchVideo().TakeReward();

    [Fact]
    public void The_track_pays_its_four_tiers_in_order_then_starts_over_and_a_new_day_resets_it()
    {
        using var game = InMenu();
        var table = game.Data.adsRewardData.AdsReward;

        // The table has 20 prizes in four tiers of five. Six more videos go once through the first
        // tier and one step into the second, hence Round 2 and 1/5.
        for (var video = 0; video < 26; video++)
        {
            var reward = table[video % 20].Items;
            // Twenty minutes end the cooldown. All 26 skips take 8 hours and 40 minutes, which has
            // to stay within a day or the track would reset midway.
            var before = game.Skip(TimeSpan.FromMinutes(20)).Wait(1).Owned(reward.itemId);
            Assert.Equal(before + reward.itemQuantity, WatchNext(game).Owned(reward.itemId));
        }

        game.ComeBackAfter(TimeSpan.FromMinutes(5)).Wait(2).Open("video-track");
        Assert.True(game.Reads("Round 2") && game.Reads("1/5"));
        game.ComeBackAfter(TimeSpan.FromDays(1)).Wait(2).Open("video-track");
        Assert.True(game.Reads("Round 1") && game.Reads("0/5"));
    }

    [Fact]
    public void Only_a_finished_video_starts_the_cooldown_which_outlasts_a_restart()
    {
        using var game = InMenu();
        game.Open("video-track").Tap("watch").SkipVideo();
        Assert.Equal((0, 0), (game.Data.Gold, VideoPrefs.Received.Value));

        // Tapping again at once works only because the skipped video started no cooldown.
        game.Tap("watch").WatchVideo().TakeReward().ComeBackAfter(TimeSpan.Zero).Wait(2);
        // Looked up after the restart, since the menu before it is gone.
        var badge = game.Find<FreeRubyVideoRewards>().Badge;
        // The badge is off, so the right side runs too and leaves the track open. The check after
        // the skip relies on that.
        Assert.False(badge.Active || game.Open("video-track").CanTap("watch"));

        game.Skip(TimeSpan.FromHours(1)).Step();
        Assert.True(badge.Active && game.CanTap("watch"));
    }

    [Fact]
    public void The_shops_video_gives_a_few_rubies_and_holds_the_track_up_too()
    {
        using var game = InMenu();
        ShopController.InScene.OnClickRubyPanel();

        // The shop's video sits further down the list, so it has to be scrolled into reach before
        // the tap.
        game.Wait(0.6f).Open("more").Wheel(Vector2.Zero, -20).Wait(1).Tap("watch").WatchVideo().TakeReward();

        Assert.InRange(game.Data.Ruby, 2, 4);
        Assert.False(game.Open("video-track").CanTap("watch"));
    }

    [Theory]
    [InlineData(false, 1200)]
    [InlineData(true, 300)]
    public void A_track_video_waits_the_shops_time_while_the_shops_card_is_open(bool isShopOpen, int cooldown)
    {
        // The two waits differ, so the stored duration tells which one was applied.
        using var game = new TestGame(new() { Remote = Cooldowns(track: 1200, shop: 300) })
            .LoadPlayer()
            .WinThrough(2, 2)
            .EnterMenu()
            .Wait(2);
        if (isShopOpen)
        {
            ShopController.InScene.OnClickRubyPanel();
            game.Wait(0.6f).Open("more").Find<ShopVideoController>();
        }

        // Opens the track directly, over the shop if that is open, since the menu's button may be
        // covered.
        new AdsRewardController().OnShow();
        game.Wait(0.6f).Tap("watch").WatchVideo().TakeReward();

        Assert.Equal(cooldown, game.Data.VideoRewardDuration);
    }

    /// <summary>A remote configuration in which every ads class waits so long after each of the two videos.</summary>
    static Dictionary<string, string> Cooldowns(int track, int shop)
    {
        var slots = new AdsSettings
        {
            adsSettings =
            [
                new()
                {
                    adsName = AdsNames.RewardTrack,
                    adsQuota = 20,
                    adsCooldown = track,
                },
                new()
                {
                    adsName = AdsNames.FreeRubies,
                    adsQuota = 20,
                    adsCooldown = shop,
                },
            ],
        };
        var classes = new PlayerClassifyData
        {
            adsSettingsCollection = [.. Enumerable.Repeat(slots, 5)],
            adsFullConditions = [.. Enumerable.Repeat(new AdsFullCondition(), 5)],
        };
        return new() { ["player_classify_data"] = Json.Write(classes) };
    }

    [Fact]
    public void The_back_key_closes_a_video_and_then_the_track_under_it()
    {
        // After six seconds the video can be closed with its prize earned, so the back key counts
        // here as having watched it.
        using var game = InMenu().Open("video-track").Tap("watch").Wait(6).Back().TakeReward();
        Assert.Equal(1, VideoPrefs.Received.Value);

        Assert.False(game.Open("video-track").Back().Wait(0.5f).Shows<Dialog>());
        Assert.False(game.Open("quests").Back().Wait(0.5f).Shows<Dialog>());
        Assert.False(game.OpenAchievements().Back().Wait(0.5f).Shows<Dialog>());
    }

    [Theory]
    [InlineData(true, 100, 499)]
    [InlineData(false, 0, 0)]
    public void Free_coins_are_paid_for_a_whole_video(bool watches, int least, int most)
    {
        using var game = new TestGame().ReachFreeCoins().Tap("watch");

        // Whoever skips gets no reward dialog and has to close the offer by hand. Both ways must
        // end with no dialog left, and skipping with no gold.
        _ = watches ? game.WatchVideo().TakeReward() : game.SkipVideo().Open("close");

        Assert.InRange(game.Data.Gold, least, most);
        Assert.False(game.Shows<Dialog>());
    }
}
