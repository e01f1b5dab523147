/*
 * Checks how energy comes back with time, runs free for a while, and is bought with rubies or a
 * video. Tired starts a player with a given energy and a time stamp of now, so Skip moves the
 * clock by a known distance from it. Entering the menu credits the energy for the time gone by,
 * and the panel behind buy-energy sells more.
 */
namespace Zestova.Tests.Progression;

public class EnergyTests
{
    /// <summary>
    /// Energy returns every 30 minutes up to 5. After 3700 seconds two intervals have passed, so 2
    /// becomes 4, and the 100 seconds left over bring the countdown to 28:20. A clock set back two
    /// hours gives nothing, and the countdown starts again from 30 minutes.
    /// </summary>
    [Theory]
    [InlineData(2, 3700, 4, "28:")]
    [InlineData(4, 36000, 5, "Full")]
    [InlineData(0, 36000, 5, "Full")]
    [InlineData(2, -7200, 2, "29:5")]
    public void The_menu_credits_whole_intervals_once(int energy, int secondsAway, int expected, string countdown)
    {
        using var game = Tired(energy).Skip(TimeSpan.FromSeconds(secondsAway)).EnterMenu();
        Assert.Equal(expected, game.Data.Energy);

        // Entering a second time must not credit the same intervals again.
        game.EnterMenu();
        Assert.Equal(expected, game.Data.Energy);
        Assert.True(game.Reads(countdown));
    }

    [Fact]
    public void Unlimited_time_runs_down_by_the_clock_while_energy_keeps_coming_back()
    {
        using var game = Tired(0).EnterMenu();
        EnergyController.GrantUnlimitedEnergy(90);

        Assert.True(game.Wait(30.5f).Reads("89:30"));
        Assert.False(game.CanTap("buy-energy"));

        // Ninety minutes use up the unlimited time and also hold three intervals, so energy rises
        // from 0 to 3 meanwhile.
        game.Skip(TimeSpan.FromMinutes(90)).Wait(1);
        Assert.False(game.Data.IsUnlimitedEnergy());
        Assert.Equal(3, game.Data.Energy);
    }

    [Fact]
    public void A_refill_costs_forty_rubies_and_with_fewer_the_shop_opens()
    {
        using var game = Tired(0);
        game.Data.Ruby = 39;
        game.EnterMenu().Tap("buy-energy").Tap("buy-energy").Tap("refill");
        Assert.Equal(ShopTab.Rubies, game.Find<ShopController>().tempPanelIndex);
        // One ruby short, the refill takes nothing and leads to the shop; with 45 it fills energy
        // to 5 and leaves 5 rubies.
        Assert.Equal((0, 39), (game.Data.Energy, game.Data.Ruby));

        game.Data.Ruby = 45;
        game.Back().Wait(0.5f).Tap("refill").Wait(0.5f);

        Assert.Equal((5, 5), (game.Data.Energy, game.Data.Ruby));
        Assert.False(game.Shows<EnergyPanelController>());
    }

    [Fact]
    public void A_skipped_video_leaves_the_buttons_working_and_a_watched_one_gives_an_energy()
    {
        using var game = Tired(0).WinThrough(1, 3).EnterMenu().Tap("buy-energy");

        // A skipped video pays nothing but leaves the panel open, so the same button can be tapped
        // again.
        game.Tap("video").SkipVideo();
        Assert.Equal(0, game.Data.Energy);

        game.Tap("video").WatchVideo().Wait(0.5f);
        Assert.Equal(1, game.Data.Energy);
        Assert.False(game.Shows<EnergyPanelController>());
    }

    /// <summary>
    /// The stamp is set together with the energy, so no time from before the test counts as an
    /// interval.
    /// </summary>
    static TestGame Tired(int energy)
    {
        var game = new TestGame().LoadPlayer();
        (game.Data.Energy, game.Data.EnergyTimeStamp) = (energy, DataController.UtcStamp);
        return game;
    }
}
