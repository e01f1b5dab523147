using System.Runtime.CompilerServices;

namespace Zestova.Playtest.Hosting;

// Short cuts into the live events.
public sealed partial class TestGame
{
    /// <summary>Taps through the steps of a lesson for as long as one is shown.</summary>
    public TestGame FollowEventLesson()
    {
        while (Wait(0.4f).Shows<PointerLesson>())
            Tap("lesson");
        return this;
    }

    /// <summary>Wins the level that opens the harvest, sits through its introduction, and leaves its panel open.</summary>
    public TestGame BeginHarvest() => LoadPlayer().WinThrough(2, 3).ComeBackFromWin(2, 4).FollowEventLesson();

    /// <summary>The same for the pass, for a player whose harvest is behind them.</summary>
    public TestGame BeginPass() =>
        LoadPlayer().WinThrough(2, 4).SkipEvent(HarvestPrefs.Season).ComeBackFromWin(2, 5).FollowEventLesson();

    /// <summary>From the menu into an event restaurant's map, for a player who has won its first levels and opened the boxes between them.</summary>
    public TestGame OpenEventMap(int chapter, int levelsWon = 0)
    {
        ReachEventRestaurants();
        var store = App.Get<EventDataController>();
        for (var level = 1; level <= levelsWon; level++)
            store.SetLevelState(chapter, level, 1);
        store.SetRestaurantRewarded(chapter, EventKeyBoxes.StepOf(levelsWon) - 1);
        return Tap($"event-{chapter}").Wait(0.5f).Tap("play").Wait(1.5f);
    }

    /// <summary>The menu, with nothing open, for a player who has just come far enough.</summary>
    public TestGame ReachEventRestaurants() =>
        LoadPlayer()
            .SkipRestaurantLessons()
            .WinThrough(2, 10)
            .EnterMenu()
            .Wait(1)
            .CloseDialogsUntil(() => !Shows<Dialog>());

    public TestGame SkipEvent(TimedEventPrefs season)
    {
        App.MakeCurrent();
        (season.Shown.Value, season.Done.Value) = (EventStage.Finished, 1);
        return this;
    }

    /// <summary>Counts wins for the timed events as the end of a level does, and opens the menu anew.</summary>
    public TestGame CountEventWins(int wins)
    {
        App.MakeCurrent();
        for (var win = 0; win < wins; win++)
        {
            EventPass.CountWin();
            OrangeHarvest.CountWin();
        }
        return EnterMenu().Shows<DetailPanelController>() ? Back().Wait(0.3f) : this;
    }

    /// <summary>Lets the level run out untouched, declining every rescue.</summary>
    public TestGame LoseLevel() => CloseDialogsUntil(Shows<LosePanelController>, limit: 300).Wait(0.5f);

    /// <summary>Waits, and answers whatever dialog comes up meanwhile with the back key.</summary>
    public TestGame CloseDialogsUntil(
        Func<bool> holds,
        float limit = 60,
        [CallerArgumentExpression(nameof(holds))] string what = ""
    ) =>
        WaitUntil(
            () =>
            {
                if (holds())
                    return true;
                if (UIController.Instance.GetCurrentUi() is not null)
                    App.Input.Strike(Key.Back);
                return false;
            },
            limit,
            $"{what}, closing every dialog meanwhile"
        );

    TestGame ComeBackFromWin(int chapter, int level) =>
        ReturnFromWin(chapter, level).CloseDialogsUntil(Shows<PointerLesson>);
}
