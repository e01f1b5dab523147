namespace Zestova.Menu.Levels.Advice;

/// <summary>The chef suggests something before a level. The player takes the advice, or plays without.</summary>
public abstract partial class AdvicePanel(DetailPanelController detailPanel) : Dialog
{
    protected DetailPanelController DetailPanel => detailPanel;

    public void OnClickContinue()
    {
        Close();
        detailPanel.levelSelectorController.OnClickPlay();
    }
}
