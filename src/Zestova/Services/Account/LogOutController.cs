/*
 * Asks the player to confirm signing out, and calls the sign-out only when Close returns true; the
 * caller's onLoggedOut is handed to Close.
 */
namespace Zestova.Services.Account;

/// <summary>Asks before the player is signed out.</summary>
public sealed class LogOutController : MessageDialog
{
    readonly Action onLoggedOut;

    public LogOutController(Action onLoggedOut)
    {
        this.onLoggedOut = onLoggedOut;
        LayOutQuestion("logout", "account/badge", Faces.Orange, OnClickLogOut);
    }

    public void OnClickLogOut()
    {
        if (Close(onLoggedOut))
            DatabaseController.Instance.LogOutFacebook();
    }
}
