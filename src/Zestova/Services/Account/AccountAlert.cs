namespace Zestova.Services.Account;

/// <summary>Lets the player choose between the local record and the cloud's when neither is ahead in everything.</summary>
public sealed partial class AccountAlert : Dialog
{
    const int CloudColumn = 1;

    public static void Spawn(GameData localData, GameData remoteData) =>
        new AccountAlert(localData, remoteData).OnShow();

    public void OnClickContinue()
    {
        if (Close())
            DatabaseController.Instance.ProgressAfterLogin(writeOver: toogles[CloudColumn].IsOn);
    }

    public override void OnHide()
    {
        if (Close())
            DatabaseController.Instance.LogoutAppleId();
    }

    void OnClickToggle(Toggle chosen)
    {
        foreach (var toggle in toogles)
            toggle.IsOn = toggle == chosen;
        continueBtn.Interactable = true;
        continueBtn.Play(Clips.Beckon);
        AudioController.Instance.PlaySfx(Sfx.Toggle);
    }
}
