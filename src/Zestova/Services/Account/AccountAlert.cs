namespace Zestova.Services.Account;

/// <summary>
/// Lets the player choose whose coins, rubies and boosters go on, when two records that were played apart cannot be
/// settled by themselves. Levels and upgrades of both are kept whichever is chosen.
/// </summary>
public sealed partial class AccountAlert : Dialog
{
    const int CloudColumn = 1;

    /// <param name="kept">The progress that goes on either way.</param>
    public static void Spawn(GameData localData, GameData remoteData, GameData kept) =>
        new AccountAlert(localData, remoteData, kept).OnShow();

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
