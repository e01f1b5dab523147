namespace Zestova.Services.Login;

/// <summary>Asks once whether ads may be personalised, in the time zones where that has to be asked.</summary>
public sealed partial class GDPRPopup : Dialog
{
    public const int Unanswered = -1;
    public const int Declined = 0;
    public const int Agreed = 1;

    protected override bool JoinsStack => false;
    protected override float CloseTime => 0.5f;

    static bool MustAsk => App.Current.Clock.GetLocalNow().Offset.TotalHours is >= 0 and <= 3;

    public static bool CanDisplayGDPRPopup() => LoginPrefs.Consent.Value == Unanswered && MustAsk;

    /// <summary>An answer holds wherever the player travels.</summary>
    public static bool IsUserAllowAdsConsent() =>
        LoginPrefs.Consent.Value == Unanswered ? !MustAsk : LoginPrefs.Consent.Value == Agreed;

    protected override void OnCreated() => After(3, ShowNoThanks);

    public void OnClickAgree() => Answer(Agreed);

    public void OnClickDeny() => Answer(Declined);

    public void OnclickPrivacy() => OutsidePages.OpenPrivacy();

    void ShowNoThanks() => btnNoThanks.Shown(true).Play(Clips.PopIn);

    void Answer(int consent)
    {
        if (!Close())
            return;
        LoginPrefs.Consent.Value = consent;
        IronsourceAdsController.Instance.Init();
    }
}
