namespace Zestova.Platform;

public static class Links
{
    /// <summary>Opens a web page or a mail. Any other kind of address could start a program, and is refused.</summary>
    public static bool TryOpen(string? address) => ToOpen(address) is { } uri && Open(uri);

    /// <summary>Opens a web page, http or https: where a page is meant, not even a mail opens.</summary>
    public static bool TryOpenPage(string? address) => ToOpen(address) is { Scheme: not "mailto" } uri && Open(uri);

    /// <summary>Whether the address is a web page that the game would open.</summary>
    public static bool CanOpenPage(string? address) => ToOpen(address) is { Scheme: not "mailto" };

    static bool Open(Uri uri) => App.Current.Get<IDevice>().Open(uri);

    static Uri? ToOpen(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto"
            ? uri
            : null;
}
