using System.Text;

namespace Zestova.Platform;

/// <summary>The way to the backend and the campaign server.</summary>
public interface IWeb
{
    /// <summary>Never fails: whatever went wrong is in the reply.</summary>
    Task<WebReply> SendAsync(WebCall call);
}

/// <summary>A GET, or with <paramref name="Json"/> a POST. A reply that takes longer or is larger than allowed counts as none.</summary>
public sealed record WebCall(string? Address, string? Json = null)
{
    public string? BearerToken { get; init; }
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(5);
    public int MaxBytes { get; init; } = 256 * 1024;

    /// <summary>A call to a path on a host from the settings.</summary>
    public static WebCall To(string? host, string path, string? json = null) => new(host?.TrimEnd('/') + path, json);
}

/// <summary><paramref name="Status"/> is 0 when no whole reply came; <paramref name="Reason"/> puts it into words.</summary>
public sealed record WebReply(int Status, byte[] Body, string Reason)
{
    public bool IsOk => Status is 200 or 201;
    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply Failed(string reason) => new(0, [], reason);
}
