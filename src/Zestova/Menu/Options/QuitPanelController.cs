namespace Zestova.Menu.Options;

/// <summary>Asks whether the player really wants to leave.</summary>
public sealed partial class QuitPanelController : Dialog
{
    protected override bool IsReused => true;

    public override void OnHide() => Close(() => Time.Scale = 1);

    public void OnClickQuit()
    {
        Time.Scale = 1;
        App.RequestQuit();
    }
}
