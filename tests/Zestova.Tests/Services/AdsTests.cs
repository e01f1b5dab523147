/*
 * Checks when video ads are on offer, what closing, finishing or failing one does to the game, and
 * how quotas, cooldowns and breaks are counted. InMenu feeds ad settings to a game as remote
 * configuration and brings a player to the menu. From there a test either goes through Offer, as
 * the game's own panels would, or calls AdsController directly to count a watched video without
 * playing one. Time is simulated, so hours pass at once, and successive skips add up.
 */
using Zestova.Platform.Local;

namespace Zestova.Tests.Services;

public class AdsTests
{
    static readonly VideoOffer Offer = new(AdsNames.Energy, "energy_panel", "Energy");

    /// <summary>A player in the menu, in a world where the offer's slot allows two videos, ten minutes apart.</summary>
    static TestGame InMenu(AdsFullCondition? condition = null)
    {
        var slots = new AdsSettings
        {
            adsSettings =
            [
                new()
                {
                    adsName = Offer.AdsName,
                    adsQuota = 2,
                    adsCooldown = 600,
                },
            ],
        };
        // The five entries are equal, so the rules are the same whichever of them the game picks
        // for this player.
        var classes = new PlayerClassifyData
        {
            adsSettingsCollection = [.. Enumerable.Repeat(slots, 5)],
            adsFullConditions = [.. Enumerable.Repeat(condition ?? new(), 5)],
        };
        var remote = new Dictionary<string, string> { ["player_classify_data"] = Json.Write(classes) };
        return new TestGame(new() { Remote = remote }).LoadPlayer().WinThrough(1, 3).SaveNow().EnterMenu();
    }

    [Fact]
    public void A_video_pays_when_it_is_closed_and_only_if_it_was_watched_to_the_end()
    {
        using var game = InMenu();
        List<string> outcomes = [];
        void Ask() => Offer.Show(() => outcomes.Add("earned"), () => outcomes.Add("missed"));

        Ask();
        // The game's clock must stand still while a video plays. Eight seconds and a pause with
        // its resume go by, and neither may start the clock or the music again.
        var stoppedAt = game.App.Time.Now;
        game.Wait(4).App.Pause(true);
        game.Wait(4).App.Pause(false);
        Assert.Equal((stoppedAt, false), (game.App.Time.Now, game.App.Mixer.IsMusicPlaying));
        // Going back before the end counts as missed and uses up nothing, so the slot is still
        // open for a second try.
        game.Back().Wait(0.3f);
        Assert.True(Offer.IsAvailable);

        Ask();
        game.WatchVideo();

        Assert.Equal(["missed", "earned"], outcomes);
        // The watched video starts the 600 s cooldown, which closes the slot. Of the two videos
        // shown, only the watched one is reported.
        Assert.Equal((false, true), (Offer.IsAvailable, game.App.Mixer.IsMusicPlaying));
        Assert.Single(game.Analytics, record => $"{record["kind"]} {record["name"]}" == "event rewarded_video_show");
    }

    [Fact]
    public void A_slot_keeps_its_cooldown_and_its_quota_across_runs_until_eighteen_hours_have_passed()
    {
        using var game = InMenu();
        bool IsOpenAfter(int seconds) =>
            game.Skip(TimeSpan.FromSeconds(seconds)).App.Get<AdsController>().CanShowAds(Offer.AdsName);

        AdsController.Instance.OnWatchAdsCompleted(Offer.AdsName);
        // The skips add up: 599 s is just inside the 600 s cooldown, and 601 s is past it.
        Assert.Equal((false, true), (IsOpenAfter(599), IsOpenAfter(2)));

        AdsController.Instance.OnWatchAdsCompleted(Offer.AdsName);
        game.Restart(kill: true).LoadPlayer();
        // The second video uses up the quota of two, so the slot stays shut long after its
        // cooldown. Eighteen hours are 64,800 s: 64,790 is short of that and 64,810 is past it.
        // They count from the second video, since 601 s more had already gone by since the first.
        Assert.Equal((false, true), (IsOpenAfter(64_790), IsOpenAfter(20)));

        AdsController.Instance.OnWatchAdsCompleted(Offer.AdsName);
        // An unreadable file counts as no history. The slot opens at once, although a video was
        // watched a moment before.
        game.Files.WriteText("ads_data.dat", "rubbish");
        game.Restart().LoadPlayer();
        Assert.True(IsOpenAfter(0));
    }

    [Fact]
    public void A_slot_counts_its_cooldown_down_in_whole_minutes_and_never_below_one()
    {
        using var game = InMenu();
        var ads = AdsController.Instance;
        int MinutesAfter(int seconds) =>
            game.Skip(TimeSpan.FromSeconds(seconds)).App.Get<AdsController>().GetAdsCooldown(Offer.AdsName);

        ads.OnWatchAdsCompleted(Offer.AdsName);
        Assert.Equal((true, 10), (ads.IsCoolingDown(Offer.AdsName), ads.GetAdsCooldown(Offer.AdsName)));
        // Minutes are rounded down but never below one. After 61 s, 539 s are left, which gives 8;
        // after 590 s, 10 s are left, which gives 1; after 690 s the cooldown is over and the
        // answer is still 1.
        Assert.Equal([8, 1, 1], [MinutesAfter(61), MinutesAfter(529), MinutesAfter(100)]);
        Assert.False(ads.IsCoolingDown(Offer.AdsName));

        ads.OnWatchAdsCompleted(Offer.AdsName);
        // This second video exhausts the quota, and a slot closed by its quota does not count as
        // cooling down.
        Assert.False(ads.IsCoolingDown(Offer.AdsName));
    }

    /// <summary>
    /// Each character of due is one break in a row, with x where an ad is due. A count of 2 lets
    /// two breaks pass and shows at the third, a count of 1 shows at every second, and -1 never
    /// shows. Against a threshold of chapter 3, level 5, (4, 1) passes by its chapter and (2, 7) by
    /// its level, while (3, 4) passes by neither.
    /// </summary>
    [Theory]
    [InlineData(AdsBreak.Win, 3, 5, "..x..x")]
    [InlineData(AdsBreak.Lose, 4, 1, ".x.x.x")]
    [InlineData(AdsBreak.Lose, 2, 7, ".x.x.x")]
    [InlineData(AdsBreak.Lose, 3, 4, "......")]
    [InlineData(AdsBreak.Pause, 4, 1, "......")]
    public void Interstitials_come_at_every_so_many_breaks_past_the_threshold(
        AdsBreak type,
        int chapter,
        int level,
        string due
    )
    {
        using var game = InMenu(
            new()
            {
                Chap = 3,
                Level = 5,
                PauseCount = -1,
                FailCount = 1,
                WinCount = 2,
            }
        );

        // Asking is what counts a break, so CanShowIntersAds must be called exactly once for each
        // character.
        Assert.Equal(
            due,
            string.Concat(due.Select(_ => AdsController.Instance.CanShowIntersAds(chapter, level, type) ? 'x' : '.'))
        );
    }

    [Fact]
    public void An_interstitial_hands_the_game_back_as_it_was_and_the_next_one_keeps_its_distance()
    {
        using var game = InMenu(new() { TimeCheck = 600 });
        var returns = 0;
        // The game may already be paused when the break comes. The scale must come back as 0, not
        // as the usual running speed.
        game.App.Time.Scale = 0;

        AdsController.Instance.TakeBreak(AdsBreak.Win, () => returns++);
        game.SkipVideo();
        Assert.Equal((1, 0f, true), (returns, game.App.Time.Scale, game.App.Mixer.IsMusicPlaying));

        AdsController.Instance.TakeBreak(AdsBreak.Win, () => returns++);
        // The second break follows at once, well inside the TimeCheck of 600, so its callback runs
        // without any ad being shown.
        Assert.Equal((2, false), (returns, game.Shows<TipCard>()));
    }

    [Fact]
    public void Ads_start_by_themselves_when_consent_goes_unanswered_and_until_then_an_offer_says_that_there_is_none()
    {
        // Nobody answers the consent question here. Few frames per second keep three simulated
        // minutes cheap, and the ads must start between 179 s and 181 s.
        using var game = new TestGame(new() { FramesPerSecond = 5 }).Wait(179);
        var isMissed = false;

        Offer.Show(() => Assert.Fail("Nothing was watched"), () => isMissed = true);
        Assert.True(isMissed && game.Shows<NoAdsPanelController>());

        Assert.True(game.Wait(2).App.Get<IronsourceAdsController>().IsRewardedVideoAdReady());
    }

    [Fact]
    public void A_video_that_fails_gives_the_game_back_and_a_paid_impression_is_reported()
    {
        using var game = InMenu();
        // Through the listener interface the test plays the ad service's part and reports a
        // failure and impressions by hand.
        IAdsListener wrapper = IronsourceAdsController.Instance;
        var isMissed = false;

        Offer.Show(() => Assert.Fail("Nothing was watched"), () => isMissed = true);
        wrapper.OnShowFailed(AdFormat.RewardedVideo, "no fill");
        Assert.Equal((true, true, false), (isMissed, game.App.Mixer.IsMusicPlaying, game.App.Time.IsSuspended));

        // An impression without revenue is not reported, so the single report must be the one with
        // 0.25.
        foreach (var revenue in new double?[] { null, 0.25 })
            wrapper.OnImpression(new("network", "unit", "shop", "PT", "instance", revenue, "cpm"));
        var report = Assert.Single(game.Analytics, record => (string?)record["name"] == "ad_impression_ironsource");
        Assert.Equal(0.25, (double?)report["values"]?["value"]);
    }
}
