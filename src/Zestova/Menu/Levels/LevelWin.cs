namespace Zestova.Menu.Levels;

/// <summary>A win is credited back in the menu, or wherever the player closes the window before that.</summary>
public static class LevelWin
{
    /// <summary>The level just won, unless it was an event restaurant's: those credit their own.</summary>
    public static LevelData? Latest =>
        LevelDataController.Instance.lastestPassedLevel is { IsEvent: false } won ? won : null;

    public static void Credit(LevelData won)
    {
        var (data, levels) = (DataController.Instance, LevelDataController.Instance);
        var gold = levels.collectedGold;
        levels.collectedGold = 0;
        APIController.Instance.LogEventUserPassLv(won.id, won.chapter);
        Segment.CountWin(won);
        AchivementController.Instance.CheckAchivementWinAllChapter(won.chapter);
        data.Gold += gold;
        data.SaveData(true);
        if (gold > 0)
            APIController.Instance.LogEventEarnGold(gold, "win_level");
    }
}
