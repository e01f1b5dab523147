namespace Zestova.Menu;

/// <summary>The scene between levels: an island's map, with the counters, buttons and popups over it.</summary>
public sealed partial class MainMenuController : Node
{
    public Tab tabIndex;

    /// <summary>The menu is busy with its own sequence, and restaurants, zones and quests take no taps.</summary>
    public bool isRewarding = true;

    /// <summary>The menu, while it is the scene in play.</summary>
    public static MainMenuController? Current => App.Current.Scenes.Find<MainMenuController>();

    static DataController Data => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;
    static AudioController Audio => AudioController.Instance;
    static UIController Panels => UIController.Instance;

    public void setIndexTab(Tab index) => tabIndex = index;

    protected override void OnCreated()
    {
        Time.Scale = 1;
        Panels.ClearStack();
        LayOut();
        ShowMap();
        iceCreamTruck.InitIceCreamTruck();
    }

    protected override void Start() => Run(Enter());

    protected override void Update()
    {
        if (App.Input.WasPressed || App.Input.WasBackReleased)
            lastPress = App.Time.Real;
        if (Panels.PollBackKey())
            uiQuitPanel.OnShow();
        UpdateHint();
        FadeHudUnderDialogs();
    }

    IEnumerable<Wait> Enter()
    {
        yield return Wait.Seconds(0.1f);
        ReportDaysPlaying();
        AnnounceNewVersion();
        Audio.PlayMusic(Tunes.Menu, loop: true);
        if (!MenuPrefs.FirstRunTimestamp.Exists)
            MenuPrefs.FirstRunTimestamp.Value = DataController.UtcStamp;
        Run(CollectLevelRewards());
    }

    static void ReportDaysPlaying()
    {
        if (CorePrefs.UserPropertyStep.Value != (int)UserPropertyStep.DayCounted)
            return;
        CorePrefs.UserPropertyStep.Value = (int)UserPropertyStep.Reported;
        APIController.Instance.SetProperty("days_playing", $"{CorePrefs.DaysPlaying.Value}");
    }

    /// <summary>An update that must be taken blocks the game only where there is a store to take it from.</summary>
    void AnnounceNewVersion()
    {
        if (Data.CheckVersion() && PlayerClassifyController.Instance.newUpdateData is { show: true } update)
            overlayCanvas.Add(new UpdateVersionPanel()).Init(update.obligatory && OutsidePages.HasStore);
    }
}
