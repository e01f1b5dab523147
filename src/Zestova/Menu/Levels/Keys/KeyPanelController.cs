namespace Zestova.Menu.Levels.Keys;

/// <summary>Tells how many keys a box still wants, and leads to the next level that holds one.</summary>
public sealed partial class KeyPanelController : Dialog
{
    readonly LevelSelectorController levelSelector;

    public void OnClickContinue()
    {
        Close();
        var data = DataController.Instance;
        levelSelector.GetLevelBtn(data.currentChapter, data.GetFocusKeyLevel(data.currentChapter))?.OnSelectLevel();
    }
}
