namespace Zestova.Menu;

// What happens on coming back from a level.
public sealed partial class MainMenuController
{
    const int LastMainChapter = 50;

    bool hasCreditedWin;

    /// <summary>The level just won, unless it was an event restaurant's: those credit their own.</summary>
    static LevelData? WonLevel => Levels.lastestPassedLevel is { chapter: <= LastMainChapter } won ? won : null;

    // Closing the window before the gold has flown must not cost the player the win.
    protected override void OnAppQuit()
    {
        if (WonLevel is { } won)
            Credit(won);
    }

    // However the menu is entered next, this win is not credited again.
    protected override void OnDestroyed()
    {
        if (hasCreditedWin)
            Levels.lastestPassedLevel = null;
    }

    IEnumerable<Wait> CollectLevelRewards()
    {
        yield return Wait.Seconds(0.75f);
        if (Levels.lastestPassedLevel is not null)
            MenuPrefs.AccountStatusChanged.Delete();
        if (WonLevel is not { } won)
        {
            if (Data.currentChapter <= 0)
                TryDailyOffer();
            ShowClaimLoginFB();
            isRewarding = false;
            yield break;
        }

        Audio.PlaySfx(Sfx.Reward);
        IncreaseCoin(Vector2.Zero, Levels.collectedGold);
        FlyTickets(Vector2.Zero);
        Credit(won);
        yield return Wait.Seconds(1.5f);
        if (!OpenFirst(FirstPopups, won))
            DisplayMenuPanel();
    }

    void Credit(LevelData won)
    {
        if (hasCreditedWin)
            return;
        hasCreditedWin = true;
        var gold = Levels.collectedGold;
        Levels.collectedGold = 0;
        APIController.Instance.LogEventUserPassLv(won.id, won.chapter);
        Data.SetLevelState(won.chapter, won.id, Data.GetLevelState(won.chapter, won.id) + 1);
        Data.Gold += gold;
        Data.SaveData(true);
        if (gold > 0)
            APIController.Instance.LogEventEarnGold(gold, "win_level");
    }
}
