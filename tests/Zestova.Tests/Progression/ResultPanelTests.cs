/*
 * Covers the panels after a level: what a win shows and credits, what a loss offers, and what
 * survives when the game ends in between. Win and Lose bring a level to the point where its panel
 * takes taps, and Lose works on a game passed in, so results add up over several levels. A win is
 * credited to the saved data by the menu and not by the panel, which is why many tests go on to
 * the menu or restart.
 */
namespace Zestova.Tests.Progression;

public class ResultPanelTests
{
    static TestGame Win(TestGame game) =>
        game.ServeUntil(() => game.Shows<WinPanelController>()).WaitUntil(() => game.CanTap("continue"));

    static TestGame Lose(TestGame game)
    {
        // With the free gift marked as taken, the shortfall leads to the rescue offer, which Back
        // then declines to reach the lose panel.
        game.Data.ClaimFree(ItemType.Add_Seconds);
        new TestLevel { Until = (Limit.Seconds, 1) }
            .Enter(game: game)
            .WaitFor<RescuePanel>();
        return game.Back().WaitUntil(() => game.CanTap("replay"));
    }

    [Fact]
    public void AKillInTheMomentThatTheMenuCreditsAWinKeepsIt()
    {
        using var game = TestGame.InLevel(1, 3);
        game.PlayLevel(Player.Skilled);
        game.Wait(3).Back().WaitUntil(() => game.Data.GetLevelState(1, 3) == 1);

        // The kill comes right after the win appears in the data, so the win must already be on
        // disk by then.
        game.Restart(kill: true).WaitUntil(() => game.CanTap("play")).Tap("play").WaitFor<MainMenuController>();

        Assert.Equal(1, game.Data.GetLevelState(1, 3));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EndingTheGameOnTheWinPanelKeepsTheWinOnce(bool kill)
    {
        using var game = Win(new TestLevel { Id = 6 }.Enter());
        // The gold of the level is still outside the player's total while the panel is up, so the
        // expected sum adds it.
        var gold = game.Data.Gold + LevelDataController.Instance.collectedGold;
        game.Data.SaveData(false);

        // The first start has to credit the win, and the second must not credit it again.
        for (var starts = 0; starts < 2; starts++)
        {
            game.Restart(kill).WaitUntil(() => game.CanTap("play")).Tap("play").WaitFor<MainMenuController>();
            Assert.Equal((1, gold), (game.Data.GetLevelState(1, 6), game.Data.Gold));
        }
    }

    [Fact]
    public void AWinDealsTheGoldAndTheKeyButNoExperienceAndTheMenuCreditsNone()
    {
        var level = new TestLevel { Id = 6, Experience = [40, 60, 80] };
        // One earlier win is set, so this one takes the level from 1 to 2. The level lists
        // experience, yet neither the cards nor the data may show it.
        using var game = Win(level.Enter(game => game.Data.SetLevelState(1, 6, 1)));

        var dealt = game.App.Scenes.FindAll<ResultCard>().Select(card => card.Find<Sprite>()!.Art).ToList();
        Assert.Contains("icons/coins", dealt);
        Assert.DoesNotContain("icons/xp", dealt);
        game.Tap("continue").WaitUntil(() => game.Data.GetLevelState(1, 6) == 2);
        Assert.Equal(0, game.Data.Experience);
        game.Restart(kill: true).LoadPlayer();
        Assert.Equal((0, 1), (game.Data.Experience, game.Data.Level));
    }

    [Fact]
    public void AVideoDoublesTheGoldOnce()
    {
        using var game = Win(new TestLevel { Id = 6 }.Enter());
        game.Tap("video").WatchVideo();
        Assert.Equal(30, LevelDataController.Instance.collectedGold);
        // With the button gone after one video, the 30 gold cannot be doubled again.
        Assert.False(game.CanTap("video"));
    }

    /// <summary>
    /// The key belongs to the first win of a level, so one earlier win hides it. The video starts
    /// at level 4, however often the level was won.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true, false)]
    [InlineData(4, 0, true, true)]
    [InlineData(4, 1, false, true)]
    public void TheKeyAndTheVideoShowOnlyWhenDue(int level, int wins, bool showsKey, bool showsVideo)
    {
        using var game = Win(new TestLevel { Id = level }.Enter(game => game.Data.SetLevelState(1, level, wins)));
        Assert.Equal(
            (showsKey, showsVideo),
            (game.Find<WinPanelController>().Find("key") is not null, game.CanTap("video"))
        );
    }

    /// <summary>
    /// Level 7 feeds nothing and level 8 adds 23 to 26 rubies. From 110 that would pass 120, so the
    /// bank stops at 120 and its timer of 7200 starts.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 0, 0, 0)]
    [InlineData(8, 0, 23, 26, 0)]
    [InlineData(8, 110, 120, 120, 7200)]
    public void AWinFeedsThePiggyBankOnceItIsOut(int level, int saved, int least, int most, int timer)
    {
        using var game = Win(new TestLevel { Id = level }.Enter(game => game.Data.PbRuby = saved));
        Assert.InRange(game.Data.PbRuby, least, most);
        Assert.Equal(timer, game.Data.PbTimeDuration);
    }

    [Fact]
    public void RubiesThatThePiggyBankShowedAreKeptWhenThePlayerLeavesBeforeItSwallowsThem()
    {
        using var game = new TestLevel { Id = 8 }.Enter();
        // Does not use Win, because waiting for the continue button could outlast the bonus. After
        // 2.8 seconds the rubies are shown but not yet swallowed.
        game.ServeUntil(() => game.Shows<WinPanelController>()).Wait(2.8f);
        Assert.True(game.Shows<PiggyBonus>());

        game.Back().WaitFor<MainMenuController>();

        Assert.InRange(game.Data.PbRuby, 23, 26);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void AReplayCostsOneEnergyHoweverOftenItIsTapped(bool isUnlimited, int left)
    {
        using var game = Lose(new TestGame().LoadPlayer());
        game.Data.Energy = 3;
        if (isUnlimited)
            game.Data.AddUnlimitedEnergy(5);
        // Both are kept before the tap, as the replay brings in a new level and panel.
        var (lost, panel) = (game.Level, game.Find<LosePanelController>());

        game.Tap("replay");
        // Calls the handler directly, past whatever the button does to stop a second tap. Of 3
        // energy only one may go, or none while energy is unlimited.
        panel.OnClickReplay();
        game.Back().Wait(2);

        Assert.NotSame(lost, game.Level);
        Assert.Equal(left, game.Data.Energy);
    }

    [Fact]
    public void ALevelUpGrantsItsRubiesOnceAndCloses()
    {
        using var game = new TestGame().EnterMenu();
        var rubies = game.Data.Ruby;
        LevelUpPanelController.Spawn(4, 10, game.Menu.cameraCanvas);
        game.Tap("claim").Find<LevelUpPanelController>().OnClickClaim();

        Assert.False(game.Wait(2).Shows<LevelUpPanelController>());
        Assert.Equal(rubies + 10, game.Data.Ruby);
    }

    [Fact]
    public void WithoutEnergyAReplayOffersSome()
    {
        using var game = Lose(new TestGame().LoadPlayer());
        game.Data.Energy = 0;
        game.Tap("replay").WaitFor<EnergyPanelController>();
        // Back closes only the energy panel, and the lose panel beneath must still lead to the
        // menu.
        game.Back().Wait(0.5f).Tap("menu").WaitForMenu();
    }

    [Fact]
    public void LossesSuggestUpgradesAndSpillTheHarvestWhileAWinWatersIt()
    {
        using var game = new TestGame().LoadPlayer();
        HarvestPrefs.Season.Shown.Value = PassPrefs.Season.Shown.Value = EventStage.Running;
        HarvestPrefs.Lives.Value = 2;

        Win(new TestLevel().Enter(game: game));
        Assert.Equal((1, 3), (HarvestPrefs.LevelsWon.Value, PassPrefs.Tickets.Value));
        // Same game again, so the counters carry on: the first loss leaves one life and no upgrade
        // hint, the second leaves none and turns the hint on.
        Lose(game);
        Assert.Equal((1, 0), (HarvestPrefs.Lives.Value, MenuPrefs.CanShowUpgrade.Value));
        Lose(game);
        Assert.Equal((0, 1), (HarvestPrefs.Lives.Value, MenuPrefs.CanShowUpgrade.Value));
        game.Tap("menu");
        // The spilled harvest starts over on leaving for the menu, not at the loss itself: lives
        // return to 3 and the levels won to 0.
        Assert.Equal((3, 0), (HarvestPrefs.Lives.Value, HarvestPrefs.LevelsWon.Value));
    }
}
