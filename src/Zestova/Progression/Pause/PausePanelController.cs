namespace Zestova.Progression.Pause;

/// <summary>Stops the level. The player may pick boosters for the rest of it, go on, or quit after a warning.</summary>
public sealed partial class PausePanelController(GameController gameController) : Dialog
{
    /// <summary>The boosters picked in this pause. Only going on uses them.</summary>
    readonly List<ItemType> activeItems = [];

    static DataController Data => DataController.Instance;
    LevelData Level => gameController.levelData;

    public void Init()
    {
        Time.Scale = 0;
        Body.Add(PausePage());
        Open();
    }

    public void ShowInterstitialPause() => AdsController.Instance.TakeBreak(AdsBreak.Pause);

    public void AddItem(ItemType itemId) => activeItems.Add(itemId);

    public void RemoveItem(ItemType itemId) => activeItems.Remove(itemId);

    public void OnClickOpenBuyItemPanel(ItemType itemId) =>
        GamePlayBuyItemPanelController.Spawn(itemId, App.Scenes.Active);

    public override void OnHide() => OnClickContinue();

    public void OnClickContinue()
    {
        if (!Close(Resume))
            return;
        foreach (var item in activeItems)
        {
            LevelDataController.Instance.AddItem(item);
            Data.UseItem(item, 1);
            Data.SaveData(true);
            gameController.LogItemUse(item);
        }
    }

    public void OnClickExit() =>
        TurnTo(
            Data.IsUnlimitedEnergy()
                ? QuitPage(new Sprite(ItemType.Gold.Icon(), 150), "pause_coins_warning", OnClickQuitPopup1)
                : QuitPage(OneLess("icons/energy"), "pause_quit_warning", OnClickQuitPopup1)
        );

    public void OnClickQuitPopup1()
    {
        if (OrangeHarvest.IsRunning)
            TurnTo(QuitPage(OneLess("grove/can"), "pause_harvest_warning", OnClickQuit));
        else
            Leave();
    }

    public void OnClickQuit()
    {
        if (IsOpen)
            OrangeHarvest.TakeLife();
        Leave();
    }

    void Resume()
    {
        Time.Scale = 1;
        gameController.DisplayActiveIcon();
    }

    /// <summary>The level stays stopped behind the loading screen, and starts the clock again as it goes.</summary>
    void Leave()
    {
        if (!IsOpen)
            return;
        AcceptsInput = false;
        LevelDataController.Instance.ConsumeItems();
        APIController.Instance.LogEvent("pause_panel", ("quit_level", 1));
        LevelPrefs.TimesQuit(Level.chapter, Level.id, Level.TimesWon).Value++;
        SceneController.Instance.LoadScene(SceneNames.MainMenu, saveData: true);
    }
}
