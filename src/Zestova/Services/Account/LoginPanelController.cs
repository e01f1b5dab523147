/*
 * Carries out the panel's buttons: each handler first calls Close and goes on only if that returns
 * true, then signs in or out through DatabaseController or grants the reward.
 */
namespace Zestova.Services.Account;

/// <summary>The account panel, which signs in and out, and the panel that hands over the reward for having signed in.</summary>
public sealed partial class LoginPanelController : Dialog
{
    const int RewardRubies = 50;
    const int RewardMinutes = 30;

    static DatabaseController Database => DatabaseController.Instance;

    public void OnClickSignInWithAppleId()
    {
        if (Close())
            Database.LoginWithAppleID();
    }

    public void OnClickLogOut()
    {
        if (Close())
            Database.LogOutFacebook();
    }

    public void OnClickLogIn()
    {
        if (Close())
            Database.LoginWithFaceBook();
    }

    public void OnClickClaim()
    {
        if (!Close())
            return;
        var player = DataController.Instance;
        // RecordMerge keeps the greater value of this flag, so 1 outlasts a merge with a copy
        // still at 0.
        player.GetGameData().hasClaimLoginReward = 1;
        player.Claim(Claim.SignInReward, () =>
        {
            player.EarnRubies(RewardRubies, "reward");
            player.AddUnlimitedEnergy(RewardMinutes);
        });
        player.SaveData(postData: true);
        // Only the display depends on the main menu; without one, the reward is still granted and
        // saved above.
        MainMenuController.Current?.IncreaseGem(Vector2.Zero, RewardRubies);
        MainMenuController.Current?.energyController.PlayUnlimitedEnergyEffect();
    }
}
