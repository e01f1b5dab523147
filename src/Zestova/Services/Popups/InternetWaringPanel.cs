namespace Zestova.Services.Popups;

/// <summary>Says that something from outside cannot be had just now.</summary>
public class InternetWaringPanel : MessageDialog
{
    public InternetWaringPanel(string subject, string icon) => LayOut(subject, icon, Phrase.Of("ok"), OnHide);
}

public sealed class NoInternetPanel() : InternetWaringPanel("no_internet", "icons/no-internet");

public sealed class NoAdsPanelController() : InternetWaringPanel("no_ads", Art)
{
    public const string Art = "icons/video";
}
