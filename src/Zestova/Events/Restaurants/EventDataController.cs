namespace Zestova.Events.Restaurants;

/// <summary>
/// The event restaurants' levels and kitchens, in a record and a file of their own that start afresh
/// every week. Gold, rubies, energy and boosters stay with the main record.
/// </summary>
public sealed class EventDataController : ProgressStore<EventDataController>
{
    public const int Festival = 51;
    public const int Moonlight = 52;

    const float Week = 7 * TimeSpan.SecondsPerDay;
    static readonly int[] Chapters = [Festival, Moonlight];

    const string StepsFile = "event_steps.json";

    readonly SaveFile saveFile = new("event_data.dat");
    readonly ItemsData itemsData = new();

    static LevelData[] Levels => LevelDataController.Instance.LoadAllEventsLevels();

    public static double SecondsToReset(int chapter) =>
        Math.Clamp(EventRestaurantPrefs.WeekStart(chapter).Value + (double)Week - DataController.UtcStamp, 0, Week);

    /// <summary>Reads the restaurants and the record, which lasts only while its week does.</summary>
    public void LoadData()
    {
        restaurantDatas = ReadRestaurants(Festival, FirebaseServiceController.Instance.GetEventRestaurantData);
        gameData = saveFile.Read(record => record.UpdateGameData(itemsData, restaurantDatas, Levels));
        if (!StartNextWeek() && !IsLoaded)
            ResetData();
    }

    /// <summary>Starts afresh if the week of either restaurant is over, as a new start of the game would. True if it was.</summary>
    public bool StartNextWeek()
    {
        var hasWeekTurned = false;
        foreach (var chapter in Chapters)
            hasWeekTurned |= TurnWeek(EventRestaurantPrefs.WeekStart(chapter));
        if (hasWeekTurned)
            ResetData();
        return hasWeekTurned;
    }

    /// <summary>
    /// Keeps this week's record, and the boxes opened, in <paramref name="keepIn"/> for the account that played them,
    /// and takes up the ones kept in <paramref name="takeFrom"/>, or starts afresh.
    /// </summary>
    public void TakeUpAccount(string keepIn, string takeFrom)
    {
        if (IsLoaded)
            new SaveFile($"{keepIn}/{saveFile.Name}").Write(Record);
        App.Files.WriteText($"{keepIn}/{StepsFile}", Json.Write(Chapters.ToDictionary(chapter => chapter, OpenedStep)));

        var kept = new SaveFile($"{takeFrom}/{saveFile.Name}");
        var steps = ReadSteps($"{takeFrom}/{StepsFile}");
        var record = kept.Read(record => record.UpdateGameData(itemsData, restaurantDatas, Levels));
        if (record is null || steps is null)
        {
            ResetData();
            return;
        }
        saveFile.Write(record);
        foreach (var chapter in Chapters)
            EventRestaurantPrefs.RewardedStep(chapter).Value = steps.GetValueOrDefault(
                chapter,
                EventRestaurantPrefs.NoStep
            );
        kept.Delete();
        App.Files.Delete($"{takeFrom}/{StepsFile}");
        LoadData();
    }

    public void ResetData()
    {
        foreach (var chapter in Chapters)
            SetRestaurantRewarded(chapter, EventRestaurantPrefs.NoStep);
        gameData = new(itemsData, restaurantDatas, Levels);
        SaveData();
    }

    public void SaveData() => saveFile.Write(Record);

    public override void SetLevelState(int chapter, int levelId, int value)
    {
        base.SetLevelState(chapter, levelId, value);
        SaveData();
    }

    public override void SetMachineLevel(int machineId, int level)
    {
        base.SetMachineLevel(machineId, level);
        SaveData();
    }

    // A definition's own accessors answer for the main record's upgrades, so these read its tables directly.
    public override int GetMachineCount(int machineId) =>
        Upgrade.At(CurrentRestaurant.Machine(machineId).machineCounts, GetMachineLevel(machineId));

    public override float GetMachineWorkTime(int machineId, bool ignoreNoobMode = false) =>
        Upgrade.At(CurrentRestaurant.Machine(machineId).workTimes, GetMachineLevel(machineId));

    public override int GetIngredientValue(int ingredientId) =>
        Upgrade.At(CurrentRestaurant.Ingredient(ingredientId).golds, GetIngredientLevel(ingredientId));

    public bool HasRestaurantRewarded(int chapter, int progress) =>
        EventRestaurantPrefs.RewardedStep(chapter).Value == progress;

    public void SetRestaurantRewarded(int chapter, int progress) =>
        EventRestaurantPrefs.RewardedStep(chapter).Value = progress;

    protected override LevelData LevelDefinition(int chapter, int levelId) =>
        LevelDataController.Instance.GetEventLevelData(chapter, levelId);

    protected override void OnAppQuit()
    {
        if (IsLoaded)
            SaveData();
    }

    static int OpenedStep(int chapter) => EventRestaurantPrefs.RewardedStep(chapter).Value;

    static Dictionary<int, int>? ReadSteps(string name)
    {
        try
        {
            return App.Current.Files.Exists(name)
                ? Json.Parse<Dictionary<int, int>>(App.Current.Files.ReadText(name))
                : null;
        }
        catch (Exception fault) when (fault is System.Text.Json.JsonException || DataFolder.IsRefusal(fault))
        {
            App.Current.Log.Warning("Cannot read {File}: {Reason}", name, fault.Message);
            return null;
        }
    }

    /// <summary>Moves a clock on by whole weeks. True if its week was over.</summary>
    static bool TurnWeek(Pref<double> weekStart)
    {
        if (!weekStart.Exists)
            weekStart.Value = DataController.UtcStamp;
        var elapsed = Math.Max(0, DataController.SecondsSince(weekStart));
        // A week is over as its countdown reads nought.
        if (elapsed < Week)
            return false;
        weekStart.Value += Math.Truncate(elapsed / Week) * Week;
        return true;
    }
}
