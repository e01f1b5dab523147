namespace Zestova.Services.Login;

public sealed partial class LoginController
{
    static readonly Clip Sway = new("Sway", 3.2f, Channel.Rotation(-1.2f, 1.2f, -1.2f)) { Loops = true, IsReal = true };

    readonly TextButton signInBtn;

    /// <summary>The sign-in button's word, as the player's account stands now.</summary>
    static Phrase AccountWord => Phrase.Of(DatabaseController.Instance.IsSignedIn ? "account_sync" : "account_sign_in");

    public LoginController()
    {
        signInBtn = new TextButton(AccountWord, Faces.Blue, OnClickSignInWithApple, 360, 100, "icons/cloud").Named(
            "sign-in"
        );
        var buttons = new Column(
            28,
            Kit.GreenButton("play", OnBtnPlayClick, 480, 160).Playing(Clips.Beckon),
            new Row(20, signInBtn, Kit.IconButton("icons/account", Faces.Blue, OnBtnFacebookClick, 100))
        );
        this.With(
            new Sprite("title/backdrop"),
            new Sprite("title/feast").At(620, -330),
            new Sprite("people/chef").At(-610, -556).Scaled(1.25f).Anchored(0, -1).Playing(Sway),
            new Sprite("title/logo").At(0, 230).Playing(Clips.Float),
            buttons.At(0, -250),
            new EnableVersionApp().At(820, -508).Anchored(1, -1),
            Kit.IconButton("icons/close", Faces.Red, quitPanel.OnShow).At(880, 464).Anchored(1, 1).Named("exit"),
            quitPanel
        );
    }
}
