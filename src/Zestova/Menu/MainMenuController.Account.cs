namespace Zestova.Menu;

public sealed partial class MainMenuController
{
    /// <summary>Offers the reward for having signed in, to a player who is past the first lessons and has not taken it.</summary>
    public void ShowClaimLoginFB()
    {
        if (
            !DatabaseController.Instance.IsSignedIn
            || Data.GetGameData().hasClaimLoginReward != 0
            || !Milestones.SignInReward.IsWon
        )
            return;
        LoginPanelController.SignInReward().OnShow(overlayCanvas);
        setIndexTab(Tab.Popup);
    }
}
