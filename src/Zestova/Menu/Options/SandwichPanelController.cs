/*
 * Holds a corner button and the drawer of buttons it lets down. Whether the drawer is open is
 * stored in UIController, and here OpenDrawer and CloseDrawer alone set it. The corner button
 * toggles the drawer, while a button added through AddButton, or a press outside this node, closes
 * it. Start puts the settings dialog in the active scene rather than under this node.
 */
namespace Zestova.Menu.Options;

/// <summary>The side menu in the top right corner: a button that lets down a drawer of others.</summary>
public sealed class SandwichPanelController : Node
{
    const float Padding = 6;

    public readonly SettingPanelController settingPanel = new();

    readonly Badge sandwichNoti = new("!");
    readonly MenuButton settingBtn;
    readonly Box drawer = new(0, 0, Faces.Bubble) { Tappable = true, Active = false };
    readonly Column buttons = new(6);
    readonly TapGuard tapGuard = new();

    public SandwichPanelController()
    {
        this.At(878, 478).Anchored(1, 1);
        Add(drawer.With(buttons));
        Add(Kit.IconButton("icons/menu", Faces.Blue, OnClickSandwichBtn).With(sandwichNoti.At(42, 36)));
        // Goes into the column without AddButton, because this tap may close the drawer only if
        // the settings did open.
        settingBtn = buttons.Add(
            new MenuButton("icons/settings", OnClickSettingBtn, Faces.Blue)
            {
                Name = "settings",
                Caption = Phrase.Of("settings_title"),
            }
        );
    }

    public bool isSandwichOpen
    {
        get => UIController.Instance.IsShowSandwichBtn;
        private set => UIController.Instance.IsShowSandwichBtn = value;
    }

    /// <summary>Puts a button in the drawer, which closes when it is tapped.</summary>
    public T AddButton<T>(T button)
        where T : Button
    {
        button.Clicked += CloseDrawer;
        return buttons.Add(button);
    }

    public void OnClickSandwichBtn()
    {
        if (!tapGuard.Accepts(after: 0.15f))
            return;
        if (isSandwichOpen)
            CloseDrawer();
        else
            OpenDrawer();
    }

    public void OnClickSettingBtn()
    {
        if (tapGuard.Accepts())
            settingPanel.OnShow();
        // OnShow does nothing until the panel is ready, so the drawer stays open after a tap that
        // came too early.
        if (settingPanel.IsOpen)
            CloseDrawer();
    }

    public void OnHideAchivementNotification() => sandwichNoti.Active = DataController.Instance.CheckVersion();

    protected override void Start()
    {
        App.Scenes.Active.Add(settingPanel);
        sandwichNoti.Active = settingBtn.Badge.Active = DataController.Instance.CheckVersion();
    }

    protected override void Update()
    {
        // A press on nothing gives null and closes the drawer too; a press on a node below this
        // one is left to that node's handler.
        if (App.Input.WasPressed && App.Input.LastPressed?.FindAbove<SandwichPanelController>() is null)
            CloseDrawer();
    }

    void OpenDrawer()
    {
        // Measured at each opening, since AddButton may have lengthened the column.
        drawer.Size = buttons.Size + new Vector2(2 * Padding);
        // Taking off half the height keeps the top edge at -68: a drawer 200 high is centred at
        // -168.
        drawer.Position = new(0, -68 - drawer.Size.Y / 2);
        isSandwichOpen = drawer.Active = drawer.AcceptsInput = true;
        drawer.Play(Clips.Appear);
    }

    void CloseDrawer()
    {
        if (!isSandwichOpen)
            return;
        isSandwichOpen = drawer.AcceptsInput = false;
        drawer.Play(Clips.Disappear);
        // The box stays active while the clip plays. The flag is read when the clip ends, so a
        // drawer reopened meanwhile is not hidden.
        AfterReal(Clips.Disappear.Duration, () => drawer.Active = isSandwichOpen);
    }
}
