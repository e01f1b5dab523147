namespace Zestova.Platform;

public static class Links
{
    /// <summary>Opens a web page or a mail. Any other kind of address could start a program, and is refused.</summary>
    public static bool TryOpen(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "http" or "https" or "mailto"
        && App.Current.Get<IDevice>().Open(uri);
}
