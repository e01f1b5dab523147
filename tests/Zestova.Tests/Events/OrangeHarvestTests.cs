/*
 * Runs the orange harvest event: wins fill boxes, three losses spill the progress since the last
 * claimed box, and a clock of two days ends it all. BeginHarvest starts the event, and
 * CountEventWins or levels really played move it on. The outcome is read from HarvestPrefs and
 * from the screen. ClaimBox waits for the claim button, which appears once the watering is over,
 * so it can follow directly on the wins that earned a box.
 */
namespace Zestova.Tests.Events;

public class OrangeHarvestTests
{
    [Fact]
    public void TheHarvestIsWonBoxByBoxAndEachGrantsOnce()
    {
        using var game = new TestGame().BeginHarvest();
        var rubies = game.Data.Ruby;

        // Neither the back key nor a restart in the middle of the watering loses the box or doubles it.
        Assert.True(game.CountEventWins(4).Back().Wait(1).Shows<OrangeHarvestPanelController>());
        ClaimBox(game.Restart().EnterMenu());
        Assert.InRange(game.Data.Ruby - rubies, 5, 9);
        Assert.False(game.Restart().EnterMenu().Shows<OrangeHarvestPanelController>());

        // Twelve more wins earn the two remaining boxes at once. They are handed over one after
        // the other, and the outer call waits for the second claim button.
        ClaimBox(ClaimBox(game.CountEventWins(12)));
        Assert.InRange(game.Data.Ruby - rubies, 35, 67);
        Assert.True(game.Reads("COMPLETE"));

        game.Back().CountEventWins(1).Wait(1);
        Assert.False(game.Shows<OrangeHarvestPanelController>() || game.CanTap("harvest"));

        // The count stays at the last box for good, which must not keep the restaurant shut after later wins.
        game.ReturnFromWin(2, 4).CloseDialogsUntil(game.Shows<DetailPanelController>, limit: 10);
    }

    [Fact]
    public void TheThirdLossFallsBackToTheLastBoxClaimed()
    {
        using var game = new TestGame().BeginHarvest();
        // Six wins are the four of the first box, claimed here, and two towards the next.
        ClaimBox(game.CountEventWins(6));

        Assert.True(game.PlayAndReturn(2, 5, Player.Idle).Reads("a lost level spills a drop"));
        Assert.False(game.FollowEventLesson().PlayAndReturn(2, 5, Player.Idle).Shows<OrangeHarvestPanelController>());
        // Two losses cost two of three lives but leave the count at 6. The third puts it back to
        // 4, the last claimed box, and refills the lives.
        Assert.Equal((6, 1), (HarvestPrefs.LevelsWon.Value, HarvestPrefs.Lives.Value));

        Assert.True(game.PlayAndReturn(2, 5, Player.Idle).Reads("0/4"));
        Assert.Equal((4, 3), (HarvestPrefs.LevelsWon.Value, HarvestPrefs.Lives.Value));
    }

    [Fact]
    public void TheHarvestIsLostToItsClockWithItsBoxesShut()
    {
        using var game = new TestGame().BeginHarvest().CountEventWins(3);
        // After 46.5 of 48 hours the countdown shows one full hour; the two hours skipped next run
        // it out.
        Assert.True(game.Skip(TimeSpan.FromHours(46.5)).Step().Reads("01h "));

        game.Skip(TimeSpan.FromHours(2)).CountEventWins(5).Wait(1);

        Assert.False(game.Shows<OrangeHarvestPanelController>() || game.CanTap("harvest"));
        Assert.Equal((false, 0), (OrangeHarvest.IsRunning, OrangeHarvest.NextBox));
    }

    [Fact]
    public void ABoxBeingWateredIsHandedOverThoughTheClockRunsOut()
    {
        using var game = new TestGame().BeginHarvest().CountEventWins(4);

        // The box was earned before the three days were skipped, so it is still handed over.
        ClaimBox(game.Skip(TimeSpan.FromDays(3)));

        Assert.Equal(1, OrangeHarvest.NextBox);
    }

    [Fact]
    public void TheDailyRewardWaitsUntilTheGroveIsDone()
    {
        using var game = new TestGame().BeginHarvest();
        // Leaves a lesson for the return to the menu, which the daily reward has to wait for
        // together with the harvest panel.
        OrangeHarvest.CountLoss();

        game.ComeBackAfter(TimeSpan.FromDays(1), isGreeted: true).Wait(2);
        Assert.False(game.Shows<DailyRewardController>());

        Assert.True(game.FollowEventLesson().Back().Wait(1.5f).Shows<DailyRewardController>());
    }

    [Fact]
    public void NothingShowsOnceTheSchedulesLastDayHasCome()
    {
        var text = Content.BesideProgram().ReadText("Config/item_orange_harvest_datas.json");
        // The end date is the day after the game's start, so skipping one day lands at noon on 2
        // March. The event is already closed on the end date itself.
        var remote = new Dictionary<string, string>
        {
            ["item_orange_harvest_datas"] = text.Replace("2200/1/1", "2027/3/2"),
        };
        using var game = new TestGame(new() { Date = new(2027, 3, 1, 12, 0, 0, TimeSpan.Zero), Remote = remote });

        game.BeginHarvest().Skip(TimeSpan.FromDays(1)).CountEventWins(4);

        Assert.False(game.Shows<OrangeHarvestPanelController>() || game.CanTap("harvest"));
        Assert.False(game.EnterLevel(2, 5).LoseLevel().Shows<HarvestStrip>());
    }

    [Fact]
    public void RealLevelsWaterTheGroveAndEarnTicketsAndQuittingOneSpillsALife()
    {
        using var game = new TestGame().BeginHarvest().ReturnFromWin(2, 5);
        game.CloseDialogsUntil(game.Shows<PointerLesson>).FollowEventLesson().Tap("go").Wait(1);
        Assert.True(game.Shows<DetailPanelController>());

        game.EnterLevel(51, 1).PlayLevel(Player.Skilled);
        // Quitting takes two taps, the second confirming the first. It counts as a loss and brings
        // the lives from three to two.
        game.EnterLevel(2, 6)
            .Wait(4)
            .Tap("pause")
            .Wait(0.5f)
            .Tap("exit")
            .Wait(0.5f)
            .Tap("quit")
            .Wait(0.5f)
            .Tap("quit")
            .WaitForMenu();

        Assert.Equal((1, 2, 6), (HarvestPrefs.LevelsWon.Value, HarvestPrefs.Lives.Value, PassPrefs.Tickets.Value));
    }

    /// <summary>
    /// Taps at the first moment the button can be tapped, so it does not depend on how long the
    /// watering lasts.
    /// </summary>
    static TestGame ClaimBox(TestGame game) => game.WaitUntil(() => game.CanTap("claim")).Tap("claim").Wait(0.5f);
}
