namespace Zestova.Services;

/// <summary>The web pages and the mailbox that the settings name. One that cannot be opened says so instead.</summary>
public static class OutsidePages
{
    static Settings Settings => App.Current.Get<Settings>();

    public static void OpenStore() => Open(Settings.StoreUrl);

    /// <summary>Whether there is a store page that a new version could be fetched from.</summary>
    public static bool HasStore => Links.CanOpen(Settings.StoreUrl);

    public static void OpenPrivacy() => Open(Settings.PrivacyUrl);

    public static void OpenSubscription() => Open(Settings.SubscriptionUrl);

    /// <summary>Begins a mail to support, with a subject that tells them whose game it is about.</summary>
    public static void MailSupport(string playerId)
    {
        var subject = Uri.EscapeDataString($"{Game.Title} Feedback_id_{playerId}");
        var mailbox = Uri.EscapeDataString(Settings.SupportAddress ?? "").Replace("%40", "@");
        Open(mailbox == "" ? null : $"mailto:{mailbox}?subject={subject}&body=Your%20feedback%20here:");
    }

    static void Open(string? address)
    {
        if (!Links.TryOpen(address))
            Notice.Show(Phrase.Of("link_unavailable"), "icons/info");
    }
}
