namespace Zestova.Services.Login;

/// <summary>The title screen: settles the language and consent, and loads the player when they press Play.</summary>
public sealed partial class LoginController : Node
{
    readonly QuitPanelController quitPanel = new();
    bool isClicked;

    protected override void OnCreated()
    {
        GameLanguage.Preferred?.Choose();
        AudioController.Instance.PlayMusic(Tunes.Menu, loop: true);
        After(0.2f, AskForConsent);
    }

    protected override void Update()
    {
        // Signing in or out from the account panel leaves this screen standing.
        signInBtn.Label.Text = AccountWord;
        if (UIController.Instance.PollBackKey())
            quitPanel.OnShow();
    }

    public void OnBtnPlayClick()
    {
        if (!isClicked)
            Run(EnterGame());
    }

    public void OnClickSignInWithApple() => WhenOnline(DatabaseController.Instance.LoginWithAppleID);

    public void OnBtnFacebookClick() => WhenOnline(() => LoginPanelController.Account().OnShow(this));

    void WhenOnline(Action act)
    {
        if (isClicked)
            return;
        if (App.Get<Installation>().IsOnline)
            act();
        else
            UIController.Instance.SpawnInternetWarning();
    }

    void AskForConsent()
    {
        if (GDPRPopup.CanDisplayGDPRPopup())
            new GDPRPopup().OnShow(this);
        else
            IronsourceAdsController.Instance.Init();
    }

    IEnumerable<Wait> EnterGame()
    {
        isClicked = true;
        yield return Wait.Seconds(0.5f);
        DataController.Instance.LoadData();
        PlayerClassifyController.Instance.UpdatePlayerClassifyLevel();
        APIController.Instance.LogPayingType();
        AudioController.Instance.ResetSound();
        APIController.Instance.LogEventFirstPlay();
        // A day counted while the title was on show is still the menu's to report.
        if (CorePrefs.UserPropertyStep.Value != (int)UserPropertyStep.DayCounted)
            CorePrefs.UserPropertyStep.Value = (int)UserPropertyStep.PlayPressed;
        isClicked = false;
    }
}
