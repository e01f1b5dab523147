namespace Zestova.Menu.Levels;

/// <summary>The run of a restaurant's levels that the player is collecting keys in.</summary>
/// <param name="End">The last level on the list, which is also the number of keys that the box wants.</param>
/// <param name="Keys">The keys won from level 1 on.</param>
public readonly record struct Segment(int End, int Keys)
{
    public bool IsComplete => Keys == End;

    /// <summary>A complete segment gives way to the next, unless its box is still to be opened.</summary>
    public static Segment Of(int chapter)
    {
        var segment = Reached(chapter);
        return segment.IsComplete && RestaurantPrefs.WaitingKeyBox(chapter).Value != segment.End
            ? segment with
            {
                End = BoundFrom(chapter, segment.End + 1),
            }
            : segment;
    }

    /// <summary>Counts a win. If its key fills the box, the box waits from now on, however long it is left.</summary>
    public static void CountWin(LevelData won)
    {
        var hadKey = won.IsKeyGranted();
        DataController.Instance.SetLevelState(won.chapter, won.id, won.TimesWon + 1);
        if (!hadKey && Reached(won.chapter) is { IsComplete: true } filled)
            RestaurantPrefs.WaitingKeyBox(won.chapter).Value = filled.End;
    }

    /// <summary>The segment that holds the highest level won.</summary>
    public static Segment Reached(int chapter)
    {
        var end = BoundFrom(chapter, DataController.Instance.GetHighestLevel(chapter));
        var levels = LevelDataController.Instance;
        return new(end, Enumerable.Range(1, end).Count(id => levels.GetLevelData(chapter, id).IsKeyGranted()));
    }

    /// <summary>The level that the player has just come back from, if it is this restaurant's and that win earned its key.</summary>
    public static LevelData? JustKeyedLevel(int chapter) =>
        LevelDataController.Instance.lastestPassedLevel is { } won && won.chapter == chapter && won.IsJustGrantKey()
            ? won
            : null;

    static int BoundFrom(int chapter, int level)
    {
        var bounds = DataController.Instance.GetLevelProgressUnlock(chapter);
        return bounds.FirstOrDefault(bound => bound >= level, bounds[^1]);
    }
}
