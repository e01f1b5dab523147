namespace Zestova.Progression.Achievements;

/// <summary>Keeps the achievements' progress, which lives in the save.</summary>
public sealed partial class AchivementController : Singleton<AchivementController>
{
    public AchivementDataDefaults achivementDataDefaults => FirebaseServiceController.Instance.GetAchivement();

    public IEnumerable<Achievement> Achievements =>
        achivementDataDefaults.Achivement.Select(definition => new Achievement(
            definition,
            GetAchivementData(definition.Id)
        ));

    static DataController Data => DataController.Instance;

    /// <summary>Gives a new player every progress record, and an old one those that their save lacks.</summary>
    public void LoadDefaultAchievement()
    {
        foreach (var definition in achivementDataDefaults.Achivement)
            GetAchivementData(definition.Id);
    }

    /// <summary>The saved record, which is made if there is none.</summary>
    public AchivementData GetAchivementData(AchivementID id)
    {
        var (records, name) = (Data.GetAchievementData().ListAchivementData, id.ToString());
        if (records.Find(record => record.id == name) is { } saved)
            return saved;
        records.Add(new() { id = name });
        return records[^1];
    }

    public int GetCurrentAchivementValue(AchivementID id) => GetAchivementData(id).CurrentValue;

    /// <summary>A count of 0 breaks the winning streak.</summary>
    public void AddAchivementProgress(AchivementID id, int count = 1)
    {
        var record = GetAchivementData(id);
        // A streak is a run of wins on one machine, and goes by the longest; everything else adds up across machines.
        if (id != WinningStreak)
            Data.GetGameData().AddCount(record, count);
        else
            record.CurrentValue = count == 0 ? 0 : Ranges.Amount.Clamp((long)record.CurrentValue + count);
    }

    public bool CheckAchivementNotification() => Achievements.Any(achievement => achievement.IsClaimable);
}
