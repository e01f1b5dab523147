namespace Zestova.Platform.Online;

/// <summary>One node of JSON for each user. Operations take effect in the order in which they were asked for.</summary>
public interface ICloudDatabase
{
    /// <summary>Null when the user has no node; a task that fails when that cannot be told.</summary>
    Task<string?> ReadAsync(string userId);

    /// <summary>False, with nothing written, when the user has a node that <paramref name="mayReplace"/> refuses. It is asked on any thread.</summary>
    Task<bool> WriteAsync(string userId, string json, Func<string, bool> mayReplace);

    Task RemoveAsync(string userId);
}
