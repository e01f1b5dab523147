namespace Zestova.Platform;

/// <summary>One node of JSON for each user. Operations take effect in the order in which they were asked for.</summary>
public interface ICloudDatabase
{
    /// <summary>Null when the user has no node; a task that fails when that cannot be told.</summary>
    Task<string?> ReadAsync(string userId);

    Task WriteAsync(string userId, string json);

    Task RemoveAsync(string userId);
}
