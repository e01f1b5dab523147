namespace Zestova.Core.Player;

/// <summary>
/// The player's data: everything reads and changes the live record through it, and then asks it to
/// save. This file loads the configuration and starts play.
/// </summary>
public sealed partial class DataController : ProgressStore<DataController>
{
    const int FirstLevelTutorial = 111111;

    public ExtraJobData ExtraJobData = new();
    public AdsRewards adsRewardData = new();

    /// <summary>The chance in percent that a customer greets when taking a seat.</summary>
    public int customerPercent = 100;
    public bool IsShowShop;

    // Notes that the piggy bank, the win panel and the shop keep for the length of a run.
    public bool isFirstOpenPB = true;
    public bool isFirstOpenDailyOffer = true;
    public bool isWatch;
    public string idIAP = "";

    ItemsData itemsData = new();
    DeviceIdData deviceIdData = new();
    VersionApp version = new();

    static FirebaseServiceController Config => FirebaseServiceController.Instance;

    public void LoadData()
    {
        LoadLocalData();
        PrepareGameData();
    }

    /// <summary>Reads the configuration, then the save file.</summary>
    public void LoadLocalData()
    {
        deviceIdData = Config.GetDeviceId();
        version = Config.GetVersionApp();
        ExtraJobData = Config.GetExtraJobData();
        CorePrefs.ABTesting.Value = Config.GetABtestingIndex();
        adsRewardData = Config.GetAdsRewardData();
        IsShowShop |= Config.GetABTestShop() == "1";
        LoadCustomerData();
        itemsData = Config.GetItemsData();
        restaurantDatas = ReadRestaurants(1, Config.GetRestaurantData);
        if (CorePrefs.MaxEnergy.Value < CorePrefs.UsualMaxEnergy)
            CorePrefs.MaxEnergy.Delete();
        LoadRecord();
        LoadLiveEvents();
    }

    /// <summary>Starts play: in the first lesson on a first run, otherwise in the menu.</summary>
    public void PrepareGameData()
    {
        PlayerClassifyController.Instance.LoadData();
        EventManager.Instance.InitiateGameEvent();
        AchivementController.Instance.LoadDefaultAchievement();
        LevelWin.Recover();
        LevelDataController.Instance.LoadLevel(1, 1);
        if (!IsToday(CorePrefs.DayOfYear.Value))
            Record.IapDaily = 0;

        if (!Milestones.FirstLevel.IsWon && HasRestaurantTutorial(FirstLevelTutorial))
        {
            currentChapter = 1;
            SceneController.Instance.LoadScene(SceneNames.FirstLesson, saveData: true);
            CorePrefs.MaxEnergy.Value = CorePrefs.UsualMaxEnergy;
            CorePrefs.FirstKeyBox.Value = LessonState.Pending;
        }
        else
            SceneController.Instance.LoadScene(SceneNames.MainMenu, saveData: false);
        PushNotification.Instance.SetUpNotification();
    }

    /// <summary>Whether the store has a newer version than the one running.</summary>
    public bool CheckVersion() => version.IsNewerThan(Game.Version);

    static void LoadLiveEvents()
    {
        OrangeHarvestDataController.Instance.LoadDefaultItemOrangeData();
        EventPassDataController.Instance.LoadDefaultEventPassData();
        ItemEventPassDataController.Instance.LoadDefaultItemEventPassData();
        EventDataController.Instance.LoadData();
    }

    void LoadCustomerData()
    {
        if (int.TryParse(Config.GetCustomerData(), out var percent))
            customerPercent = percent;
        else
            App.Log.Warning("Ignoring the remote {Key}: {Reason}", ConfigKeys.Customers, "it is not a whole number");
    }
}
