namespace Zestova.Menu.Levels;

/// <summary>A win is credited back in the menu, or as the window closes, or after a crash at the next start.</summary>
public static class LevelWin
{
    /// <summary>The win still to be credited: its restaurant, its level, that level's earlier wins, and its gold.</summary>
    static readonly Pref<string> Owed = new("owed_win");

    /// <summary>The level just won, unless it was an event restaurant's: those credit their own.</summary>
    public static LevelData? Latest =>
        LevelDataController.Instance.lastestPassedLevel is { IsEvent: false } won ? won : null;

    /// <summary>Notes a win for the menu to credit.</summary>
    public static void Keep(LevelData won, int gold)
    {
        var levels = LevelDataController.Instance;
        (levels.lastestPassedLevel, levels.collectedGold) = (won, gold);
        Owed.Value = $"{won.chapter} {won.id} {won.TimesWon} {gold}";
    }

    /// <summary>Credits a win that an earlier run left behind, unless the save has moved on since.</summary>
    public static void Recover()
    {
        var numbers = Owed.Value.Split(' ').Select(word => int.TryParse(word, out var number) ? number : -1).ToArray();
        Owed.Delete();
        var (data, levels) = (DataController.Instance, LevelDataController.Instance);
        if (
            numbers is [var chapter, > 0 and var level, var wins, >= 0 and var gold]
            && data.GetRestaurantById(chapter) is not null
            && level <= data.GetTotalLevelsPerRestaurant(chapter)
            && data.GetLevelState(chapter, level) == wins
        )
        {
            levels.collectedGold = gold;
            Credit(levels.GetLevelData(chapter, level));
        }
    }

    public static void Credit(LevelData won)
    {
        var (data, levels) = (DataController.Instance, LevelDataController.Instance);
        var gold = levels.collectedGold;
        levels.collectedGold = 0;
        APIController.Instance.LogEventUserPassLv(won.id, won.chapter);
        Segment.CountWin(won);
        AchivementController.Instance.CheckAchivementWinAllChapter(won.chapter);
        // A win pays its gold alone: the level's experience is in its definition, and nothing shows it to the player.
        data.AddGold(gold);
        data.SaveAtOnce();
        Owed.Delete();
        if (gold > 0)
            APIController.Instance.LogEventEarnGold(gold, "win_level");
    }
}
