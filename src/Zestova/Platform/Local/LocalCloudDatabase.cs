using System.Text;
using System.Text.RegularExpressions;
using Serilog;

namespace Zestova.Platform.Local;

/// <summary>
/// The cloud as a folder with one JSON file for each user. A folder that is synced carries progress between machines,
/// and its service may leave copies beside a file that two machines wrote at once, such as
/// <c>ID (conflicted copy 2027-01-04).json</c>, <c>ID (Chef's conflicted copy 2027-01-04).json</c>,
/// <c>ID.sync-conflict-20270104-101500-ABCDEFG.json</c> or <c>ID-MACHINE.json</c>: those are read too.
/// </summary>
/// <param name="mayMakeFolder">
/// False for a folder that the player named: when it is gone, the service that keeps it is away, and a folder made in
/// its place would take the account for new.
/// </param>
public sealed class LocalCloudDatabase(string folder, ILogger log, bool mayMakeFolder) : ICloudDatabase
{
    /// <summary>A folder on the network can hang for good.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// A node holds one player's record, which even with every level of every restaurant won is well under a
    /// tenth of this. Anything longer is not a record, and reading it whole could fill the memory.
    /// </summary>
    public const int MaxNodeBytes = 1024 * 1024;

    Task last = Task.CompletedTask;

    public Task<IReadOnlyList<CloudCopy>> ReadAsync(string userId) =>
        Enqueue<IReadOnlyList<CloudCopy>>(userId, (files, name) =>
        {
            List<CloudCopy> copies = [];
            if (ReadCopy(files, name, isMain: true) is { } node)
                copies.Add(node);
            foreach (var other in CopiesBeside(files, userId))
                try
                {
                    if (ReadCopy(files, other, isMain: false) is { } copy)
                        copies.Add(copy);
                }
                // A link or the like that looks like a copy is nobody's copy.
                catch (UnsafeFileException refusal)
                {
                    log.Warning("Left alone beside the cloud copy: {Reason}", refusal.Message);
                }
            return copies;
        });

    public Task WriteAsync(string userId, string json, IReadOnlyCollection<CloudCopy>? merged = null) =>
        Enqueue(userId, (files, name) =>
        {
            files.WriteText(name, json);
            foreach (var copy in merged ?? [])
                if (!copy.IsMain && copy.Json is not null && IsUnchanged(files, copy))
                    files.Delete(copy.Name);
            return true;
        });

    public Task SetAsideAsync(string userId, CloudCopy damaged) => Enqueue(userId, (files, name) =>
        {
            if (IsCopyName(damaged.Name, userId) && files.Exists(damaged.Name))
                files.SetAside(damaged.Name, new FormatException("it is no record"), log);
            return true;
        });

    public Task RemoveAsync(string userId) => Enqueue(userId, (files, name) =>
        {
            File.Delete(files.PathOf(name));
            foreach (var copy in CopiesBeside(files, userId).Where(copy => !Directory.Exists(files.PathOf(copy))))
                File.Delete(files.PathOf(copy));
            return true;
        });

    /// <summary>What a sync service names a copy of the user's file; the file itself does not count.</summary>
    static Regex CopyNames(string userId) =>
        new($@"^{Regex.Escape(userId)}( \(.*conflicted copy.*\)|\.sync-conflict-.+|-.+)\.json$", RegexOptions.None);

    static bool IsCopyName(string name, string userId) => name == FileOf(userId) || CopyNames(userId).IsMatch(name);

    static IEnumerable<string> CopiesBeside(DataFolder files, string userId)
    {
        var names = CopyNames(userId);
        return Directory
            .EnumerateFileSystemEntries(files.Root, userId + "*.json")
            .Select(path => Path.GetFileName(path))
            .Where(name => names.IsMatch(name))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    static CloudCopy? ReadCopy(DataFolder files, string name, bool isMain)
    {
        try
        {
            return new FileInfo(files.PathOf(name)) is { Exists: true, Length: > MaxNodeBytes }
                    ? new(name, null, isMain)
                : ReadText(files, name) is { } json ? new(name, json, isMain)
                : null;
        }
        catch (DecoderFallbackException)
        {
            return new(name, null, isMain);
        }
    }

    static string? ReadText(DataFolder files, string name)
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

    static bool IsUnchanged(DataFolder files, CloudCopy copy)
    {
        try
        {
            return ReadText(files, copy.Name) == copy.Json;
        }
        catch (IOException)
        {
            return false;
        }
    }

    static string FileOf(string userId) =>
        userId != "" && userId.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_')
            ? $"{userId}.json"
            : throw new ArgumentException("The id cannot name a file.", nameof(userId));

    Task<T> Enqueue<T>(string userId, Func<DataFolder, string, T> work)
    {
        var task = last.ContinueWith(_ => Run(userId, work), TaskScheduler.Default);
        last = task;
        return task.WaitAsync(Patience);
    }

    T Run<T>(string userId, Func<DataFolder, string, T> work)
    {
        var name = FileOf(userId);
        if (!mayMakeFolder && !Directory.Exists(folder))
            throw new CloudUnreachableException($"The cloud folder {folder} is not there.");
        try
        {
            return work(new DataFolder(folder, mayMakeFolder) { IsShared = true }, name);
        }
        catch (DirectoryNotFoundException gone) when (!mayMakeFolder)
        {
            throw new CloudUnreachableException(gone.Message);
        }
    }
}
