namespace Zestova.Platform.Online;

/// <summary>
/// One node of JSON for each user. Operations take effect in the order in which they were asked for. A task fails
/// with <see cref="CloudUnreachableException"/> while the cloud cannot be reached.
/// </summary>
public interface ICloudDatabase
{
    /// <summary>The user's node first, if there is one, then the copies left beside it; none when the user has no node.</summary>
    Task<IReadOnlyList<CloudCopy>> ReadAsync(string userId);

    /// <summary>
    /// Writes the user's node. Once it is written, the copies in <paramref name="merged"/> go, unless they have changed
    /// since they were read.
    /// </summary>
    Task WriteAsync(string userId, string json, IReadOnlyCollection<CloudCopy>? merged = null);

    /// <summary>Keeps a copy that is no record under a name that no read takes for a copy.</summary>
    Task SetAsideAsync(string userId, CloudCopy damaged);

    /// <summary>Removes the node and the copies beside it.</summary>
    Task RemoveAsync(string userId);
}
