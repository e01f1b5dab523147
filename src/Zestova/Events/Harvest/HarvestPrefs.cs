namespace Zestova.Events.Harvest;

/// <summary>Where a player's harvest is kept.</summary>
public static class HarvestPrefs
{
    public static readonly Pref<int> LevelsWon = new("oh_CountLevelPlay");
    public static readonly TimedEventPrefs Season = new(
        Shown: new("HasShowOrangeHarvest"),
        End: new("oh_hash"),
        Done: new("oh_DoneEvent"),
        Progress: LevelsWon,
        Lesson: new("oh_FirstTutorial")
    );

    /// <summary>The box to claim next, from 0; 3 after the last, and 4 once the finished grove has been shown.</summary>
    public static readonly Pref<int> NextBox = new("of_claimReward");
    public static readonly Pref<int> Lives = new("oh_CountLevelLose");

    /// <summary>The <see cref="LessonState"/> of the lesson that follows the first lost level.</summary>
    public static readonly Pref<int> FirstLoss = new("FirstLoseOrangeHarvest");
}
