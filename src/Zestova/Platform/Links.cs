namespace Zestova.Platform;

public static class Links
{
    /// <summary>Opens a web page or a mail. Any other kind of address could start a program, and is refused.</summary>
    public static bool TryOpen(string? address) => ToOpen(address) is { } uri && App.Current.Get<IDevice>().Open(uri);

    /// <summary>Whether the address is one that the game would open: a web page or a mail.</summary>
    public static bool CanOpen(string? address) => ToOpen(address) is not null;

    static Uri? ToOpen(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto"
            ? uri
            : null;
}
