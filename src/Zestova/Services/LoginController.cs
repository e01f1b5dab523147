namespace Zestova.Services;

/// <summary>The title screen.</summary>
public sealed class LoginController : Node
{
    readonly QuitPanelController quitPanel = new();

    public LoginController() =>
        this.With(
            new Sprite("title/backdrop"),
            new Sprite("title/feast").At(0, -390),
            new Sprite("title/logo").At(0, 230).Playing(Clips.Float),
            Kit.IconButton("icons/close", Faces.Red, quitPanel.OnShow).At(880, 464).Anchored(1, 1).Named("exit"),
            quitPanel
        );

    protected override void Start() => AudioController.Instance.PlayMusic(Tunes.Menu, loop: true);

    protected override void Update()
    {
        if (UIController.Instance.PollBackKey())
            quitPanel.OnShow();
    }
}
