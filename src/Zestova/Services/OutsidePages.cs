namespace Zestova.Services;

/// <summary>
/// The web pages and the mailbox that the settings name. A page opens only from the web; one that cannot be opened
/// says so instead.
/// </summary>
public static class OutsidePages
{
    static Settings Settings => App.Current.Get<Settings>();

    public static void OpenStore() => Said(Links.TryOpenPage(Settings.StoreUrl));

    /// <summary>Whether there is a store page that a new version could be fetched from.</summary>
    public static bool HasStore => Links.CanOpenPage(Settings.StoreUrl);

    public static void OpenPrivacy() => Said(Links.TryOpenPage(Settings.PrivacyUrl));

    public static void OpenSubscription() => Said(Links.TryOpenPage(Settings.SubscriptionUrl));

    /// <summary>Begins a mail to support, with a subject that tells them whose game it is about.</summary>
    public static void MailSupport(string playerId)
    {
        var subject = Uri.EscapeDataString($"{Game.Title} Feedback_id_{playerId}");
        var mailbox = Uri.EscapeDataString(Settings.SupportAddress ?? "").Replace("%40", "@");
        Said(mailbox != "" && Links.TryOpen($"mailto:{mailbox}?subject={subject}&body=Your%20feedback%20here:"));
    }

    static void Said(bool isOpened)
    {
        if (!isOpened)
            Notice.Show(Phrase.Of("link_unavailable"), "icons/info");
    }
}
