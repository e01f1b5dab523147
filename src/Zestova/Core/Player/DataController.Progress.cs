namespace Zestova.Core.Player;

// Restaurants, testers and tutorials.
public sealed partial class DataController
{
    public const int MAX_RESTAURANT = 17;
    const int TesterKeys = 645;

    static readonly int[] countLevelChap = [0, 15, 30, 40, 40, 30, 30, 40, 40, 40, 30, 30, 40, 40, 30, 30, 30, 40];

    /// <summary>On for the rest of the run once a tester has asked about a restaurant.</summary>
    public bool isTester;

    public bool IsTestUser() =>
        deviceIdData.CheckDeviceId(Record.userID) || deviceIdData.CheckDeviceId(App.Get<Installation>().UniqueId);

    public override int GetTotalKeyGranted() => IsTestUser() ? TesterKeys : base.GetTotalKeyGranted();

    public bool IsRestaurantUnlocked(int id)
    {
        if (IsTestUser())
            return isTester = true;
        return GetRestaurantById(id) is { } restaurant && base.GetTotalKeyGranted() >= restaurant.keyRequired;
    }

    public int GetHighestRes() => Enumerable.Range(1, restaurantDatas.Length).Count(IsRestaurantUnlocked);

    public int GetHighestRestaurant() => Enumerable.Range(1, MAX_RESTAURANT).Count(IsRestaurantUnlocked);

    /// <summary>A level's number counted across restaurants, as analytics report it; 0 for event levels.</summary>
    public int LevelCountChange(int chapter, int id) =>
        chapter > countLevelChap.Length ? 0 : countLevelChap.Take(chapter).Sum() + id;

    public bool HasRestaurantRewarded(int chapterId)
    {
        if (CorePrefs.RestaurantRewarded(chapterId).IsOn)
            Record.SetRestaurantRewarded(chapterId);
        return Record.HasRestaurantRewarded(chapterId);
    }

    public void SetRestaurantRewarded(int chapterId)
    {
        Record.SetRestaurantRewarded(chapterId);
        SaveData(true);
    }

    /// <summary>True if the tutorial is still to be shown, and from then on it counts as done.</summary>
    public bool HasRestaurantTutorial(int id)
    {
        if (Record.completedTutorials.Contains(id))
            return false;
        Record.completedTutorials.Add(id);
        return true;
    }

    /// <summary>The live list of completed tutorials.</summary>
    public List<int> GetTutorialData() => Record.completedTutorials;

    public AchivementDatas GetAchievementData() => Record.achivementDatas;

    protected override LevelData LevelDefinition(int chapter, int levelId) =>
        LevelDataController.Instance.GetLevelData(chapter, levelId);
}
