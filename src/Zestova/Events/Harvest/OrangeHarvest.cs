namespace Zestova.Events.Harvest;

/// <summary>
/// The rules of the harvest: each won level waters the grove a step towards the next of three boxes,
/// each lost one spills a life, and with the last life the grove falls back to the last box claimed.
/// </summary>
public static class OrangeHarvest
{
    public const int Boxes = 3;
    public const int FullLives = 3;

    /// <summary>The won levels that the whole bar stands for.</summary>
    public const int BarLevels = 16;

    public static bool IsRunning =>
        HarvestPrefs.Season is { HasBegun: true, IsDone: false }
        && OrangeHarvestDataController.Instance.GetActiveEvent()
        && OrangeHarvestDataController.Instance.Schedule.IsInWindow;

    public static int NextBox => Math.Clamp(HarvestPrefs.NextBox.Value, 0, Boxes + 1);

    public static bool IsBoxDue =>
        IsRunning && NextBox < Boxes && HarvestPrefs.LevelsWon.Value >= Box(NextBox).levelCount;

    /// <summary>Whether the levels won come to exactly what one of the boxes takes.</summary>
    public static bool HasJustReachedBox =>
        IsRunning && Enumerable.Range(0, Boxes).Any(box => Box(box).levelCount == HarvestPrefs.LevelsWon.Value);

    /// <summary>The levels won since the last box claimed, and how many the next box takes.</summary>
    public static (int Won, int Needed) Segment
    {
        get
        {
            var box = Math.Min(NextBox, Boxes - 1);
            var needed = Box(box).levelCount - LevelsBefore(box);
            return (Math.Clamp(HarvestPrefs.LevelsWon.Value - LevelsBefore(box), 0, needed), needed);
        }
    }

    public static ItemOrangeHarvestDataDefault Box(int box) =>
        OrangeHarvestDataController.Instance.GetItemOrangeHarvestData(box);

    public static void CountWin()
    {
        if (HarvestPrefs.Season.HasBegun)
            HarvestPrefs.LevelsWon.Value++;
    }

    public static void CountLoss()
    {
        if (HarvestPrefs.Season.HasBegun && HarvestPrefs.FirstLoss.Value != LessonState.Done)
            HarvestPrefs.FirstLoss.Value = LessonState.Pending;
        TakeLife();
    }

    public static void TakeLife()
    {
        if (HarvestPrefs.Season.HasBegun)
            HarvestPrefs.Lives.Value = Math.Max(0, HarvestPrefs.Lives.Value - 1);
    }

    /// <summary>With no life left, falls back to the last box claimed and fills the can again.</summary>
    public static void CheckCountLevelLose()
    {
        if (!IsRunning || HarvestPrefs.Lives.Value != 0)
            return;
        if (NextBox < Boxes)
            HarvestPrefs.LevelsWon.Value = LevelsBefore(NextBox);
        HarvestPrefs.Lives.Value = FullLives;
    }

    /// <summary>Moves on from a box that has been granted. The last one ends the harvest.</summary>
    public static void MarkClaimed(int box)
    {
        HarvestPrefs.NextBox.Value = box + 1;
        if (NextBox == Boxes)
            HarvestPrefs.Season.Done.IsOn = true;
    }

    static int LevelsBefore(int box) => box == 0 ? 0 : Box(box - 1).levelCount;
}
