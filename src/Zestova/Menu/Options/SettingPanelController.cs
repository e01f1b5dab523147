/*
 * Opens the settings dialog and carries out what its buttons ask. OnShow lays the contents out
 * anew and then opens. Signing in and saving go through WhenOnline, which needs a connection and
 * closes this dialog before the account panel opens.
 */
namespace Zestova.Menu.Options;

/// <summary>Sound, language, the account and the ways to reach the maker.</summary>
public sealed partial class SettingPanelController : Dialog
{
    bool canOpen;

    protected override bool IsReused => true;
    protected override float CloseTime => 0.4f;

    static DataController Data => DataController.Instance;
    static AudioController Audio => AudioController.Instance;

    /// <summary>
    /// OnShow is ignored until this delay has run, so a caller that must know whether it worked
    /// checks IsOpen afterwards.
    /// </summary>
    public SettingPanelController() => AfterReal(1.5f, () => canOpen = true);

    public override void OnShow()
    {
        if (!canOpen)
            return;
        LayOut();
        Open();
    }

    public void OnClickLanguageBtn() => new LanguagesPanel(onChosen: LayOut).OnShow();

    public void OnLoginClick() =>
        WhenOnline(() =>
        {
            // Set inside the callback, so the status is left alone when there is no connection or
            // the dialog does not close.
            MenuPrefs.AccountStatusChanged.Value = MenuPrefs.SigningIn;
            LoginPanelController.Account().OnShow();
        });

    public void OnClickSaveProcess() => WhenOnline(() => LoginPanelController.SaveProgress().OnShow());

    public void OnClickLogOut() =>
        new LogOutController(onLoggedOut: () => SceneController.Instance.LoadScene(SceneNames.MainMenu)).OnShow();

    public void OnClickDelete() => new ClearAllDataController().OnShow();

    public void OnClickGiftCodeBtn()
    {
        // The gift code panel opens only if this dialog did close.
        if (Close())
            new GiftCodePanelController().OnShow();
    }

    public void OnClickRateUs() => new RateUsController().Spawn(App.Scenes.Active, forceSpawn: true);

    public void OnClickContactUs()
    {
        // The parts are joined in this order with underscores: user id, device id, model, game
        // version, user type.
        var device = App.Get<Installation>();
        OutsidePages.MailSupport(
            string.Join(
                '_',
                Data.GetGameData().userID,
                device.UniqueId,
                device.Model,
                Game.Version,
                APIController.Instance.TypeUser()
            )
        );
    }

    public void OnClickNewVersion() => OutsidePages.OpenStore();

    public void OnclickPrivacy() => OutsidePages.OpenPrivacy();

    /// <summary>Makes way for an account panel, whose outcome may change what the settings show.</summary>
    void WhenOnline(Action open)
    {
        if (!App.Get<Installation>().IsOnline)
            UIController.Instance.SpawnInternetWarning();
        else if (Close())
            open();
    }
}
