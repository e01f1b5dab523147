namespace Zestova.Services.Account;

public sealed class LogOutController : AccountQuestion
{
    readonly Action onLoggedOut;

    public LogOutController(Action onLoggedOut)
    {
        this.onLoggedOut = onLoggedOut;
        LayOut("logout", "account/badge", Faces.Orange, OnClickLogOut);
    }

    public void OnClickLogOut()
    {
        if (Close(onLoggedOut))
            DatabaseController.Instance.LogOutFacebook();
    }
}
