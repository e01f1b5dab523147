namespace Zestova.Menu.Options;

/// <summary>Sound, language, the account and the ways to reach the maker.</summary>
public sealed partial class SettingPanelController : Dialog
{
    bool canOpen;

    protected override bool IsReused => true;
    protected override float CloseTime => 0.4f;

    static DataController Data => DataController.Instance;
    static AudioController Audio => AudioController.Instance;

    public SettingPanelController() => AfterReal(1.5f, () => canOpen = true);

    public override void OnShow()
    {
        if (!canOpen)
            return;
        LayOut();
        Open();
    }

    public void OnClickLanguageBtn() => new LanguagesPanel(onChosen: LayOut).OnShow();

    public void OnClickRateUs() => new RateUsController().Spawn(App.Scenes.Active, forceSpawn: true);

    public void OnClickContactUs()
    {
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
}
