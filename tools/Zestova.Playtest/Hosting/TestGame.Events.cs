namespace Zestova.Playtest.Hosting;

// Short cuts into the live events.
public sealed partial class TestGame
{
    /// <summary>Taps through the steps of a lesson for as long as one is shown.</summary>
    public TestGame FollowEventLesson()
    {
        while (Wait(0.4f).Shows<EventLesson>())
            Tap("lesson");
        return this;
    }

    /// <summary>Wins the level that opens the harvest, sits through its introduction, and leaves its panel open.</summary>
    public TestGame BeginHarvest() => LoadPlayer().WinThrough(2, 3).ComeBackFromWin(2, 4).FollowEventLesson();

    /// <summary>The same for the pass, for a player whose harvest is behind them.</summary>
    public TestGame BeginPass() =>
        LoadPlayer().WinThrough(2, 4).SkipEvent(HarvestPrefs.Season).ComeBackFromWin(2, 5).FollowEventLesson();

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
        return EnterMenu();
    }

    /// <summary>Closes whatever offers come first in the menu, until an event is introduced.</summary>
    TestGame ComeBackFromWin(int chapter, int level)
    {
        ReturnFromWin(chapter, level);
        for (var offers = 0; offers < 10 && !Shows<EventLesson>(); offers++)
            Back().Wait(0.5f);
        return WaitUntil(Shows<EventLesson>, limit: 1);
    }
}
