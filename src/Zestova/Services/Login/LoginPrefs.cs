namespace Zestova.Services.Login;

public static class LoginPrefs
{
    public static readonly Pref<int> Consent = new("gdprnew", GDPRPopup.Unanswered);
}
