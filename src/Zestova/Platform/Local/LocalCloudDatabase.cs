namespace Zestova.Platform.Local;

/// <summary>The cloud as a folder with one JSON file for each user. A folder that is synced carries progress between machines.</summary>
public sealed class LocalCloudDatabase(string folder) : ICloudDatabase
{
    /// <summary>A folder on the network can hang for good.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// A node holds one player's record, which even with every level of every restaurant won is well under a
    /// tenth of this. Anything longer is not a record, and reading it whole could fill the memory.
    /// </summary>
    public const int MaxNodeBytes = 1024 * 1024;

    Task last = Task.CompletedTask;

    public Task<string?> ReadAsync(string userId) => Enqueue(userId, Read);

    public Task<bool> WriteAsync(string userId, string json, Func<string, bool> mayReplace) =>
        Enqueue(userId, (files, name) =>
        {
            if (Read(files, name) is { } old && !mayReplace(old))
                return false;
            files.WriteText(name, json);
            return true;
        });

    public Task RemoveAsync(string userId) => Enqueue(userId, (files, name) =>
        {
            File.Delete(files.PathOf(name));
            return true;
        });

    static string? Read(DataFolder files, string name)
    {
        try
        {
            return files.ReadText(name, MaxNodeBytes);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    static string FileOf(string userId) =>
        userId != "" && userId.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_')
            ? $"{userId}.json"
            : throw new ArgumentException("The id cannot name a file.", nameof(userId));

    Task<T> Enqueue<T>(string userId, Func<DataFolder, string, T> work)
    {
        var task = last.ContinueWith(
            _ => work(new DataFolder(folder) { IsShared = true }, FileOf(userId)),
            TaskScheduler.Default
        );
        last = task;
        return task.WaitAsync(Patience);
    }
}
