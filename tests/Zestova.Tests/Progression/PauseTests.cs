/*
 * Plays one level per test through the TestGame driver, whose chained calls act on the running
 * game and return it, so a chain reads in the order a player would act. The checks then look at
 * the screen, the saved data and the time scale, which pausing, quitting and a broken condition
 * must leave consistent. Level 14 of the first restaurant is the one entered, as the title and the
 * quit counter show.
 */
namespace Zestova.Tests.Progression;

public class PauseTests
{
    [Fact]
    public void TheBackKeyPausesAndResumesOnceTheGoalBoardIsGone()
    {
        using var game = new TestLevel().Enter().Wait(3).Back();
        Assert.False(game.Shows<PausePanelController>());

        // The whole chain runs before playTime is read, so the value is the one just after the key
        // paused the level. Five seconds of waiting must not move it.
        var playTime = game.Wait(1.5f).Back().Level.Controller.playTime;
        Assert.True(game.Wait(5).Reads("Breakfast Cafe 14-1"));
        Assert.Equal(playTime, game.Level.Controller.playTime);
        Assert.True(game.Back().Wait(1).Level.Controller.playTime > playTime);

        // Sending the app away must open the pause page, and coming back must neither close it nor
        // stack a second one.
        game.App.Pause(true);
        game.App.Pause(false);
        Assert.Single(game.App.Scenes.FindAll<PausePanelController>());
    }

    /// <summary>
    /// One tap picks the booster and a second lets it go: of a stock of 2, one tap leaves 1 and two
    /// taps leave 2.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(2, false, 2)]
    public void ABoosterStillPickedOnGoingOnIsUsed(int taps, bool isActive, int stockLeft)
    {
        using var game = new TestLevel().Enter(game => game.Data.AddItem(ItemType.Double_Coin, 2)).Wait(5).Tap("pause");
        for (var tap = 0; tap < taps; tap++)
            game.Tap("Double_Coin");
        game.Tap("continue").Wait(0.5f);

        Assert.Equal(isActive, LevelDataController.Instance.CheckItemActive(ItemType.Double_Coin));
        Assert.Equal(isActive, game.Level.Board.Find("Double_Coin") is not null);
        Assert.Equal(stockLeft, game.Data.GetItemQuantity(ItemType.Double_Coin));
    }

    [Fact]
    public void ThePausePageExplainsItsRulesAndWhatCannotBePicked()
    {
        using var game = new TestLevel().Enter().Wait(5).Tap("pause");
        Assert.True(game.Tap("objective").Reads("Serve 3 dishes to your customers."));
        Assert.True(game.Tap("AutoServe").Reads("Unlocks at level 14"));
        Assert.False(game.Find<TooltipController>().isTipOpen);
        game.Back().Wait(0.5f).Tap("Double_Coin").WaitFor<GamePlayBuyItemPanelController>(limit: 1);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void QuittingEvenUnderTheGoalBoardLeavesAWorkingMenu(bool isHarvestOn, int lives)
    {
        using var game = new TestLevel().Enter(game => game.Data.AddItem(ItemType.Double_Coin, 1));
        (HarvestPrefs.Season.Shown.Value, HarvestPrefs.Lives.Value) = (
            isHarvestOn ? EventStage.Running : EventStage.NotShown,
            3
        );
        // There is no wait after entering, so the goal board is still up when pause is tapped.
        game.Tap("pause").Tap("Double_Coin").Tap("exit").Tap("quit");
        // A running harvest asks a second time before quitting, because it costs a life: 3 becomes
        // 2.
        if (isHarvestOn)
            game.Tap("quit");

        Assert.Equal((lives, 1), (HarvestPrefs.Lives.Value, LevelPrefs.TimesQuit(1, 14, 0).Value));
        game.WaitFor<MainMenuController>();
        Assert.Equal((1, true), (game.App.Time.Scale, UIController.Instance.CanBack));
        // The booster was picked but the level never went on, so the stock of 1 must be whole.
        Assert.Equal(1, game.Data.GetItemQuantity(ItemType.Double_Coin));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(30, false)]
    public void TheQuitWarningCountsEnergyUnlessItIsUnlimited(int unlimitedMinutes, bool costsEnergy)
    {
        using var game = new TestLevel().Enter(game => game.Data.AddUnlimitedEnergy(unlimitedMinutes));

        game.Tap("pause").Tap("exit");

        Assert.Equal((costsEnergy, costsEnergy), (game.Reads("-1"), game.Reads("energy")));
    }

    [Fact]
    public void ABrokenConditionIsPointedAtUntilTapped()
    {
        using var game = new TestLevel().Enter().Wait(5);
        new ConditionViolatePanelController(new(480, -176), "Burned!").Spawn();
        // The back key must do nothing here: time stands still and the canvas is hidden, yet no
        // pause page may open over the panel.
        game.Wait(1).Back();
        Assert.Equal(
            (0, false, false),
            (game.App.Time.Scale, game.Level.Canvas.IsShown, game.Shows<PausePanelController>())
        );

        game.Tap("lesson").Tap("pause").Back().Wait(0.5f);
        Assert.Equal(1, game.App.Time.Scale);
    }
}
