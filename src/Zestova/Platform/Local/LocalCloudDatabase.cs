using System.Text;
using System.Text.RegularExpressions;
using Serilog;

namespace Zestova.Platform.Local;

/// <summary>
/// The cloud as a folder with one JSON file for each user. A folder that is synced carries progress between machines,
/// and its service may leave copies beside a file that two machines wrote at once, under whatever name it gives them,
/// such as <c>ID (1).json</c>, <c>ID (conflicted copy 2027-01-04).json</c> or <c>ID.sync-conflict-....json</c>: every
/// file in the folder that may be a record is read, and whose it is the record itself says.
/// </summary>
/// <param name="mayMakeFolder">
/// False for a folder that the player named: when it is gone, the service that keeps it is away, and a folder made in
/// its place would take the account for new.
/// </param>
public sealed partial class LocalCloudDatabase(
    string folder,
    ILogger log,
    bool mayMakeFolder,
    TimeProvider? clock = null
) : ICloudDatabase
{
    /// <summary>A folder on the network can hang for good.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How long a file that does not read must stay as it is before it counts as damaged: until then a service may
    /// still be writing it in place, piece by piece, and it is read again at each sync.
    /// </summary>
    public static readonly TimeSpan Settle = TimeSpan.FromMinutes(2);

    /// <summary>
    /// A node holds one player's record, which even with every level of every restaurant won is well under a
    /// tenth of this. Anything longer is not a record, and reading it whole could fill the memory.
    /// </summary>
    public const int MaxNodeBytes = 1024 * 1024;

    /// <summary>What a copy set aside is called: one for each file, however often it is set aside.</summary>
    public const string AsideMark = ".damaged";

    readonly TimeProvider clock = clock ?? TimeProvider.System;

    /// <summary>Each file as last read, by name: its length and time of writing, and since when it has been so.</summary>
    readonly Dictionary<string, (long Length, DateTime WrittenAt, long Since)> lastSeen = [];

    /// <summary>The names that hold something other than a file, which were logged once.</summary>
    readonly HashSet<string> leftAlone = [];

    Task last = Task.CompletedTask;

    public Task<IReadOnlyList<CloudCopy>> ReadAsync(string userId) =>
        Enqueue<IReadOnlyList<CloudCopy>>(userId, (files, name) =>
        {
            List<CloudCopy> copies = [];
            if (ReadCopy(files, name, userId, isMain: true) is { } node)
                copies.Add(node);
            var present = new HashSet<string>(StringComparer.Ordinal) { name };
            foreach (var other in MaybeRecords(files).Where(other => other != name))
                try
                {
                    present.Add(other);
                    if (ReadCopy(files, other, userId, isMain: false) is { } copy)
                        copies.Add(copy);
                }
                // A link or the like that looks like a copy is nobody's copy. It is said once a run.
                catch (UnsafeFileException refusal)
                {
                    if (leftAlone.Add(other))
                        log.Warning("Left alone beside the cloud copy: {Reason}", refusal.Message);
                }
            lock (lastSeen)
                foreach (var gone in lastSeen.Keys.Where(seen => !present.Contains(seen)).ToList())
                    lastSeen.Remove(gone);
            return copies;
        });

    public Task WriteAsync(string userId, string json, IReadOnlyCollection<CloudCopy>? merged = null) =>
        Enqueue(userId, (files, name) =>
        {
            if (IsMarkedReadOnly(files.PathOf(name)))
                throw new CloudUnwritableException($"{name} is marked read-only.");
            try
            {
                files.WriteText(name, json);
            }
            catch (Exception refused)
                when (DataFolder.IsRefusal(refused)
                    && refused is not (UnsafeFileException or DirectoryNotFoundException or CloudUnreachableException)
                )
            {
                throw new CloudUnwritableException($"{name} cannot be written: {refused.Message}", refused);
            }
            foreach (var copy in merged ?? [])
                if (!copy.IsMain && copy.Json is not null && IsUnchanged(files, copy))
                    files.Delete(copy.Name);
            return true;
        });

    /// <summary>
    /// Copies a file that has stayed unreadable aside, under the one name kept for it, and removes the file itself
    /// if it is a copy that a service left, and not a user's file: the user's own is written over by the upload.
    /// </summary>
    public Task SetAsideAsync(string userId, CloudCopy damaged) => Enqueue(userId, (files, name) =>
        {
            var aside = damaged.Name + AsideMark;
            if (damaged.Name.Contains(AsideMark, StringComparison.Ordinal) || !files.Exists(damaged.Name))
                return true;
            var bytes = File.ReadAllBytes(files.PathOf(damaged.Name));
            if (!files.Exists(aside) || !File.ReadAllBytes(files.PathOf(aside)).AsSpan().SequenceEqual(bytes))
                files.WriteBytes(aside, bytes);
            log.Error("The cloud copy {File} does not read and was kept as {Aside}", damaged.Name, aside);
            if (
                !damaged.IsMain
                && !UsersFile().IsMatch(damaged.Name)
                && File.ReadAllBytes(files.PathOf(damaged.Name)).AsSpan().SequenceEqual(bytes)
            )
                files.Delete(damaged.Name);
            return true;
        });

    /// <summary>Removes the user's file, in each format, and the copies named for it that a service left.</summary>
    public Task RemoveAsync(string userId) => Enqueue(userId, (files, name) =>
        {
            var legacy = CloudFormat.UnversionedFileOf(userId);
            // Something else in the file's place refuses the whole deletion.
            File.Delete(files.PathOf(name));
            File.Delete(files.PathOf(legacy));
            var ours = new Regex($@"^{Regex.Escape(userId)}[ ._(-].*\.json({Regex.Escape(AsideMark)}\d*)?$");
            foreach (var entry in Directory.EnumerateFiles(files.Root).Select(path => Path.GetFileName(path)))
                if (ours.IsMatch(entry))
                    File.Delete(files.PathOf(entry));
            return true;
        });

    /// <summary>A name that a build gives a user's file, in any format: such a file is never removed as a copy.</summary>
    [GeneratedRegex(@"^[A-Za-z0-9_-]+(\.v[0-9]+)?\.json$")]
    private static partial Regex UsersFile();

    /// <summary>
    /// Every file in the folder that may hold a record: whatever ends as JSON does, and so does a copy that an
    /// earlier build set aside, which a service may have gone on writing until it was whole.
    /// </summary>
    static List<string> MaybeRecords(DataFolder files) =>
        [
            .. Directory
                .EnumerateFileSystemEntries(files.Root)
                .Select(path => Path.GetFileName(path))
                .Where(name =>
                    name.EndsWith(".json", StringComparison.OrdinalIgnoreCase)
                    || name.Contains(".json" + AsideMark, StringComparison.OrdinalIgnoreCase)
                )
                .Order(StringComparer.Ordinal),
        ];

    CloudCopy? ReadCopy(DataFolder files, string name, string userId, bool isMain)
    {
        var isSettled = IsSettled(files.PathOf(name));
        var namedFor = isMain || (name.StartsWith(userId, StringComparison.Ordinal) && !name.Contains(AsideMark));
        try
        {
            return new FileInfo(files.PathOf(name)) is { Exists: true, Length: > MaxNodeBytes }
                    ? new(name, null, isMain, isSettled) { IsNamedFor = namedFor }
                : ReadText(files, name) is { } json ? new(name, json, isMain, isSettled) { IsNamedFor = namedFor }
                : null;
        }
        catch (DecoderFallbackException)
        {
            return new(name, null, isMain, isSettled) { IsNamedFor = namedFor };
        }
    }

    /// <summary>Whether a file has stayed as it is, by its length and time of writing, for <see cref="Settle"/>.</summary>
    bool IsSettled(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists || file.LinkTarget is not null)
            return true;
        var now = clock.GetTimestamp();
        var seen = (file.Length, file.LastWriteTimeUtc);
        lock (lastSeen)
        {
            var name = file.Name;
            if (lastSeen.TryGetValue(name, out var before) && (before.Length, before.WrittenAt) == seen)
                return clock.GetElapsedTime(before.Since, now) >= Settle;
            lastSeen[name] = (seen.Length, seen.LastWriteTimeUtc, now);
            return false;
        }
    }

    static bool IsMarkedReadOnly(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists || file.LinkTarget is not null)
            return false;
        if (OperatingSystem.IsWindows())
            return file.IsReadOnly;
        const UnixFileMode Writable = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
        return (file.UnixFileMode & Writable) == 0;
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

    Task<T> Enqueue<T>(string userId, Func<DataFolder, string, T> work)
    {
        var task = last.ContinueWith(_ => Run(userId, work), TaskScheduler.Default);
        last = task;
        return task.WaitAsync(Patience);
    }

    T Run<T>(string userId, Func<DataFolder, string, T> work)
    {
        var name = CloudFormat.FileOf(userId);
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
