namespace Zestova.Platform.Online;

/// <summary>A GET, or with <paramref name="Json"/> a POST. A reply that takes longer or is larger than allowed counts as none.</summary>
public sealed record WebCall(string? Address, string? Json = null)
{
    public string? BearerToken { get; init; }
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(5);
    public int MaxBytes { get; init; } = 256 * 1024;

    /// <summary>A call to a path on a host from the settings.</summary>
    public static WebCall To(string? host, string path, string? json = null) => new(host?.TrimEnd('/') + path, json);
}
