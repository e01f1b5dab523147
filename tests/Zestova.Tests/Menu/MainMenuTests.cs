/*
 * Checks the main menu as the player comes back to it: the credit for a win, the page it opens on,
 * hints, balance counters and the room on its rails. A win reaches the menu as a level and its
 * gold waiting to be credited, so several tests restart, sign in, reset or enter the menu again at
 * an awkward moment. They then compare the level's state and the gold with a single credit.
 */
namespace Zestova.Tests.Menu;

public class MainMenuTests
{
    [Fact]
    public void AWinIsCreditedOnceHoweverTheMenuIsEnteredAgain()
    {
        using var game = new TestGame().LoadPlayer().WinThrough(1, 2);
        var gold = game.Data.Gold;

        game.ReturnFromWin(1, 3, gold: 137).Wait(1);
        Assert.Equal($"{gold + 137}", game.Menu.goldCounter.Label.Text.ToString());
        Assert.True(game.Shows<DetailPanelController>());
        Assert.Contains(game.Analytics, entry => entry.ToJsonString().Contains("User_Pass_Level_3R1"));

        game.EnterMenu().Wait(3);
        // A second credit would show as another win in the level's state or as 137 more gold.
        Assert.Equal((1, gold + 137), (game.Data.GetLevelState(1, 3), game.Data.Gold));
    }

    [Fact]
    public void NeitherASignInNorADataResetCreditsTheLastWinAgain()
    {
        using var game = new TestGame().LoadPlayer().WinThrough(1, 4).SkipRestaurantLessons();
        game.ReturnFromWin(1, 5, gold: 137).App.Get<DatabaseController>().LoginWithAppleID();
        // The sign-in switches scenes and loads the menu anew, which is when the last win could be
        // credited again. Doubled gold would be 274.
        game.Wait(0.4f).Type("Marta").Tap("sign-in").WaitUntil(() => game.IsSwitching).WaitForMenu().Wait(3);
        Assert.Equal((1, 137), (game.Data.GetLevelState(1, 5), game.Data.Gold));

        game.ReturnFromWin(1, 6).App.Get<DatabaseController>().DeleteAccount();
        game.WaitUntil(() => game.Scene == SceneNames.ReLogin).EnterMenu().Wait(3);
        // The account was deleted after level 6 was won, so entering the menu must not bring that
        // win or its gold into the fresh save.
        Assert.Equal((0, 0), (game.Data.GetLevelState(1, 6), game.Data.Gold));
    }

    [Fact]
    public void AWinThatWasSavedBeforeItsNoteWasStruckOffIsNotRecovered()
    {
        using var game = new TestGame().LoadPlayer();
        // Builds the state left by a stop between two steps: the save already holds the win, while
        // its note with 80 gold is still there.
        LevelWin.Keep(LevelDataController.Instance.GetLevelData(1, 1), gold: 80);
        game.Data.SetLevelState(1, 1, 1);

        // The kill gives the game no chance to tidy up. Preparing the data then finds the level
        // already won and must not add the 80 gold.
        game.SaveNow().Restart(kill: true).LoadPlayer().Data.PrepareGameData();

        Assert.Equal((1, 0), (game.Data.GetLevelState(1, 1), game.Data.Gold));
    }

    [Fact]
    public void ClosingTheWindowBeforeTheGoldFliesKeepsTheWin()
    {
        using var game = new TestGame().LoadPlayer();
        // The win is set by hand and the menu loaded directly, so that the test can close the game
        // 0.2 seconds in, before the gold flies.
        var (levels, gold) = (LevelDataController.Instance, game.Data.Gold);
        (levels.lastestPassedLevel, levels.collectedGold) = (levels.GetLevelData(1, 1), 80);
        game.App.Scenes.Load(SceneNames.MainMenu);

        game.Wait(0.2f).Restart().LoadPlayer();

        Assert.Equal((1, gold + 80), (game.Data.GetLevelState(1, 1), game.Data.Gold));
    }

    [Fact]
    public void OnlyTheFirstWinOfLevelSevenAsksForARating()
    {
        using var game = new TestGame().LoadPlayer().WinThrough(1, 6);

        Assert.True(game.ReturnFromWin(1, 7).Shows<RateUsController>());
        // By now level 7 has been won before, so the same return asks for nothing.
        Assert.False(game.ReturnFromWin(1, 7).Shows<RateUsController>());
    }

    [Fact]
    public void AfterTheFirstWinTheBackKeyWaitsForTheLessonOnPlay()
    {
        using var game = new TestGame().WithLessons().WinThrough(1, 1).ReturnFromWin(1, 1);

        // Presses the back key every 0.1 seconds, for about 6 seconds at most, and stops once the
        // lesson is there. No press on the way may close the restaurant or open the quit dialog.
        for (var press = 0; press < 60 && !game.Shows<Spotlight>(); press++)
            game.Back().Wait(0.1f);

        Assert.True(game.Shows<PlayBtnTutorialPanel>() && game.Menu.detailPanel.IsOpen);
        Assert.False(game.Shows<QuitPanelController>());
    }

    [Fact]
    public void TheMenuStaysBusyForTwoSecondsAfterTakingThePlayerBackToTheRestaurant()
    {
        using var game = new TestGame().LoadPlayer().WinThrough(1, 4).SkipRestaurantLessons().ReturnFromWin(1, 5);
        game.WaitUntil(() => game.Menu.detailPanel.IsOpen);

        // Measured from the opening of the restaurant: still busy after 1.8 seconds and free after
        // 2.2, which puts the end at about two.
        Assert.True(game.Wait(1.8f).Menu.isRewarding);
        Assert.False(game.Wait(0.4f).Menu.isRewarding);
    }

    [Theory]
    [InlineData(5000, Tab.Machines)]
    [InlineData(0, Tab.Levels)]
    public void APlayerWhoLeftToUpgradeLandsOnWhatTheyCanAfford(int gold, Tab page)
    {
        // The menu flag stands for having left a level to upgrade. With 5000 gold an upgrade is
        // within reach and the machines page opens; with no gold or rubies it is the levels page.
        using var game = new TestGame().LoadPlayer().WinThrough(1, 4);
        (game.Data.currentChapter, game.Data.Gold, game.Data.Ruby, MenuPrefs.CanShowUpgrade.Value) = (1, gold, 0, 1);

        Assert.Equal(page, game.EnterMenu().Menu.tabIndex);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    public void TheIdleHandComesOnlyForItsTestGroupAndGoesAtAPress(string group, bool isHinted)
    {
        using var game = new TestGame().VisitMap(1, 3);
        CorePrefs.ABTesting.Value = group;

        // The hand needs a spell without input, so the wait starts from the last tap.
        game.Tap("restaurant1").Wait(1).Tap("tab-ingredients").Wait(6.2f);

        Assert.Equal(isHinted, game.Shows<InstructionCanvasController>());
        Assert.False(game.Tap(new Vector2(0, -530)).Shows<InstructionCanvasController>());
    }

    [Fact]
    public void ACounterNeverShowsMoreThanTheBalance()
    {
        using var game = new TestGame().EnterMenu();
        // The balance is raised first and the counter catches up as the gems arrive, so rubies
        // holds the new total, which no frame may exceed.
        var rubies = game.Data.Ruby += 25;
        game.Menu.IncreaseGem(Vector2.Zero, 25);

        for (var frame = 0; frame < 120; frame++)
            Assert.InRange(int.Parse(game.Step().Menu.rubyCounter.Label.Text.ToString()), 0, rubies);
        Assert.Equal($"{rubies}", game.Menu.rubyCounter.Label.Text.ToString());
        // The parts add up to the amount, and the last takes what does not divide evenly: 7 in 5
        // parts is four ones and a 3.
        Assert.Equal([1, 1, 1, 1, 3], BalanceCounter.Split(7, 5));
    }

    [Fact]
    public void ADozenMoreButtonsFindRoomOnTheRails()
    {
        using var game = new TestGame().VisitMap(1, 5);
        var buttons = Enumerable.Range(0, 12).Select(_ => new MenuButton("icons/gift")).ToList();
        game.Menu.leftRail.With(buttons[..6]);
        game.Menu.rightRail.With(buttons[6..]);
        // One hidden button among the twelve. The search below must leave it out, since each
        // button found has to be tappable.
        buttons[1].Active = false;

        var all = game.App.Scenes.FindAll<MenuButton>();
        Assert.All(all, button => Assert.True(game.CanTap(button)));
        // A button overlaps itself, so exactly one match means that it touches no other.
        Assert.All(all, button => Assert.Single(all, other => other.WorldArea.Overlaps(button.WorldArea)));
    }
}
