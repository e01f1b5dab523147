namespace Zestova.Progression.Results;

/// <summary>What the win and lose panels share: they stay up until the scene changes, and are left only once.</summary>
public abstract class ResultPanel(GameController gameController) : Dialog
{
    protected GameController Controller => gameController;
    protected LevelData Level => gameController.levelData;
    protected static DataController Data => DataController.Instance;

    protected static void LoadMenu() => SceneController.Instance.LoadScene(SceneNames.MainMenu, saveData: true);

    /// <summary>Takes no more taps or back keys. False if the player has already chosen a way out.</summary>
    protected bool BeginLeaving()
    {
        var wasOpen = IsOpen;
        AcceptsInput = false;
        return wasOpen;
    }
}
