using System.Text;

namespace Zestova.Playtest.Twinning;

/// <summary>
/// A file-sync service between the machines' copies of one cloud folder, on the world's clock. It carries each
/// change late and in its own time, and has the habits of the real ones: two uploads that cross leave a conflicted
/// copy beside the file, an older version comes back now and then, a machine's folder goes away for a while, and a
/// file can arrive cut short. Once it settles, it carries everything and plays no more tricks.
/// </summary>
public sealed class SyncService
{
    static readonly TimeSpan ShortestDelay = TimeSpan.FromSeconds(2);
    static readonly TimeSpan LongestDelay = TimeSpan.FromMinutes(12);
    const string Leftover = ".tmp";

    readonly Random random;
    readonly List<Copy> copies;
    readonly Dictionary<string, List<string?>> server = [];

    /// <summary>Which copy uploaded each version of each file; none for one that the service restored.</summary>
    readonly Dictionary<string, List<Copy?>> authors = [];
    readonly List<(DateTimeOffset At, long Order, Action Do)> queue = [];

    /// <summary>The files marked read-only for a while, as a service marks one that someone else holds.</summary>
    readonly HashSet<(Copy Copy, string Name)> locked = [];
    bool hasPutOddities;

    /// <summary>The files being written in place, in each copy: the file open, its whole text, and how much is written.</summary>
    readonly Dictionary<(Copy Copy, string Name), (FileStream File, byte[] Bytes, int Done)> writing = [];
    long order;
    DateTimeOffset now;

    public SyncService(Random random, IEnumerable<(string Machine, string Folder)> folders, DateTimeOffset start)
    {
        this.random = random;
        now = start;
        copies = [.. folders.Select(folder => new Copy(folder.Machine, folder.Folder))];
        foreach (var copy in copies.Where(copy => !Directory.Exists(copy.Folder)))
            copy.IsAway = true;
    }

    /// <summary>A machine joins with a copy of the folder that was made by hand, which the service has never seen.</summary>
    public void AddCopy(string machine, string folder) => copies.Add(new Copy(machine, folder));

    public int Conflicts { get; private set; }
    public int Rollbacks { get; private set; }

    /// <summary>The largest file that the service saw or wrote, in bytes.</summary>
    public long LargestFile { get; private set; }

    /// <summary>Whether the service has stopped its tricks and only carries files.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>What the service did, for the report of a run that failed.</summary>
    public List<string> Journal { get; } = [];

    sealed class Copy(string machine, string folder)
    {
        public string Machine => machine;
        public string Folder => folder;
        public string AwayFolder => folder.TrimEnd(Path.DirectorySeparatorChar) + ".away";

        /// <summary>Away: the folder is missing from where the settings name it.</summary>
        public bool IsAway { get; set; }

        /// <summary>Each file as the service last left it or saw it here, and the version of the server's it came from; -1 for none.</summary>
        public Dictionary<string, (string? Text, int Base)> Known { get; } = [];

        /// <summary>The files changed here whose upload the server has not yet taken: no delivery writes over them.</summary>
        public HashSet<string> Unsent { get; } = [];

        /// <summary>The length and time of each file when it was last read, so that one unchanged is not read again.</summary>
        public Dictionary<string, (long, DateTime)> Seen { get; } = [];

        /// <summary>When the last upload of each file reaches the server.</summary>
        public Dictionary<string, DateTimeOffset> Sending { get; } = [];
    }

    /// <summary>The world's clock has moved on: the service looks for changes, and does what has fallen due.</summary>
    public void Advance(DateTimeOffset to)
    {
        // What falls due meanwhile happens at its own time, and what it sets going counts from then.
        while (queue.Count > 0 && queue.Min(job => job.At) <= to)
        {
            var next = queue.MinBy(job => (job.At, job.Order));
            queue.Remove(next);
            now = next.At > now ? next.At : now;
            next.Do();
        }
        now = to > now ? to : now;
        foreach (var copy in copies)
            Scan(copy);
        if (!IsSettled)
            PlayTricks();
    }

    /// <summary>Brings every folder back and stops the tricks; <see cref="Drain"/> then carries whatever is left.</summary>
    public void Settle()
    {
        IsSettled = true;
        foreach (var (copy, name) in locked.ToList())
            Unlock(copy, name);
        foreach (var copy in copies.Where(copy => copy.IsAway))
            Return(copy);
        Drain();
    }

    /// <summary>Puts back every folder that is away, so that a run that failed leaves none missing.</summary>
    public void Restore()
    {
        FinishWrites();
        foreach (var (copy, name) in locked.ToList())
            Unlock(copy, name);
        foreach (var copy in copies.Where(copy => copy.IsAway && Directory.Exists(copy.AwayFolder)))
            Return(copy);
    }

    /// <summary>Carries everything that is on its way, however long it would take.</summary>
    public void Drain()
    {
        for (var rounds = 0; rounds < 100_000; rounds++)
        {
            foreach (var copy in copies)
                Scan(copy);
            if (queue.Count == 0)
                return;
            Advance(queue.Min(job => job.At));
        }
        throw new PlaytestException("The service never stopped carrying files");
    }

    void Later(TimeSpan after, Action work) => queue.Add((now + after, order++, work));

    TimeSpan Delay() => ShortestDelay + (LongestDelay - ShortestDelay) * Math.Pow(random.NextDouble(), 2);

    void Note(string what) => Journal.Add($"{now:HH:mm:ss} {what}");

    /// <summary>Each file that differs from what the service last left is a change to upload; a file gone is a removal.</summary>
    void Scan(Copy copy)
    {
        if (copy.IsAway || !Directory.Exists(copy.Folder))
            return;
        var present = Directory
            .EnumerateFiles(copy.Folder)
            .Select(Path.GetFileName)
            .OfType<string>()
            .Where(name => !name.EndsWith(Leftover, StringComparison.Ordinal))
            .ToHashSet();
        foreach (var name in present)
        {
            var path = Path.Combine(copy.Folder, name);
            // A link is no file of the folder's: a service carries what it finds, and leaves what it cannot.
            if (new FileInfo(path).LinkTarget is not null || writing.ContainsKey((copy, name)))
                continue;
            var stamp = (new FileInfo(path).Length, File.GetLastWriteTimeUtc(path));
            LargestFile = Math.Max(LargestFile, stamp.Length);
            if (copy.Seen.GetValueOrDefault(name) == stamp)
                continue;
            copy.Seen[name] = stamp;
            var text = TryRead(path);
            var known = copy.Known.GetValueOrDefault(name, (null, -1));
            if (text is null || text == known.Text)
                continue;
            copy.Known[name] = (text, known.Base);
            copy.Unsent.Add(name);
            Upload(copy, name, text, known.Base);
        }
        foreach (var (name, known) in copy.Known.ToList())
            if (known.Text is not null && !present.Contains(name))
            {
                copy.Known[name] = (null, known.Base);
                copy.Unsent.Add(name);
                Upload(copy, name, null, known.Base);
            }
    }

    static string? TryRead(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>A machine's changes to one file leave it in the order that they were made.</summary>
    void Upload(Copy from, string name, string? text, int basedOn)
    {
        var at = now + Delay();
        if (from.Sending.GetValueOrDefault(name) is var last && last >= at)
            at = last + TimeSpan.FromSeconds(1);
        from.Sending[name] = at;
        Later(at - now, () => Arrive(from, name, text, basedOn));
    }

    /// <summary>
    /// An upload reaches the server. Built on the version that the server holds, it becomes the next. Otherwise it
    /// crossed another: one of the two keeps the name and the other is set beside it as a conflicted copy.
    /// </summary>
    void Arrive(Copy from, string name, string? text, int basedOn)
    {
        var versions = server.GetValueOrDefault(name) ?? (server[name] = []);
        var head = versions.Count - 1;
        var current = head < 0 ? null : versions[head];
        // What a machine changes over what it uploaded itself, still on its way, builds on that.
        var isOwnLine = Enumerable
            .Range(basedOn + 1, Math.Max(0, head - basedOn))
            .All(version => authors[name][version] == from);
        if (isOwnLine || current is null || current == text)
        {
            if (current == text && head >= 0)
            {
                Known(from, name, text, head);
                return;
            }
            Publish(name, text, from);
            return;
        }
        if (text is null)
        {
            // A removal of a file that has changed since: the change wins, and comes back.
            Deliver(from, name, head, Delay(), resolves: true, over: text);
            return;
        }

        Conflicts++;
        var (kept, aside) = random.Next(2) == 0 ? (text, current) : (current, text);
        var conflicted = ConflictedName(name, from.Machine);
        Note(
            $"uploads of {name} crossed: {conflicted} is set aside, from {(aside == text ? from.Machine : "the server")}"
        );
        if (kept != current)
            Publish(name, kept, from);
        else
            Deliver(from, name, head, Delay(), resolves: true, over: text);
        Publish(conflicted, aside, origin: null);
    }

    /// <summary>A new version goes to every copy but the one that made it, which now counts as holding it.</summary>
    void Publish(string name, string? text, Copy? origin)
    {
        var versions = server.GetValueOrDefault(name) ?? (server[name] = []);
        versions.Add(text);
        (authors.GetValueOrDefault(name) ?? (authors[name] = [])).Add(origin);
        var version = versions.Count - 1;
        if (origin is not null)
            Known(origin, name, text, version);
        foreach (var copy in copies.Where(copy => copy != origin))
            Deliver(copy, name, version, Delay());
    }

    /// <summary>The server has taken a copy's upload; if the copy has not changed the file again since, it is in step.</summary>
    static void Known(Copy copy, string name, string? text, int version)
    {
        if (copy.Known.GetValueOrDefault(name, (null, -1)).Text != text)
            return;
        copy.Known[name] = (text, version);
        copy.Unsent.Remove(name);
    }

    /// <param name="mends">A file that arrived cut short, which the rest of it now reaches unless the machine wrote it first.</param>
    /// <param name="over">The copy's own change that lost to the server's version, which now replaces it unless the machine changed the file again.</param>
    void Deliver(
        Copy to,
        string name,
        int version,
        TimeSpan after,
        string? mends = null,
        bool resolves = false,
        string? over = null
    ) => Later(after, () =>
        {
            if (to.IsAway)
            {
                Deliver(to, name, version, Delay(), mends, resolves, over);
                return;
            }
            // Still being written, or held by someone else: the service comes back to it.
            if (writing.ContainsKey((to, name)) || locked.Contains((to, name)))
            {
                Deliver(to, name, version, PieceDelay(), mends, resolves, over);
                return;
            }
            var versions = server[name];
            var known = to.Known.GetValueOrDefault(name, (null, -1));
            // The machine has changed the file since: its own upload settles it.
            if (OnDisk(to, name) != known.Text || (to.Unsent.Contains(name) && (!resolves || known.Text != over)))
                return;
            var text = versions[version];
            if (resolves)
                to.Unsent.Remove(name);
            else if (mends is not null)
            {
                if (known.Text != mends || known.Base != version)
                    return;
            }
            // A later version is on its way.
            else if (version < known.Base || version < versions.Count - 1)
                return;
            else if (!IsSettled && text is { Length: > 2 } && random.Next(40) == 0)
            {
                var cut = text[..random.Next(text.Length)];
                Note($"{name} reaches the {to.Machine} machine cut short, at {cut.Length} of {text.Length} characters");
                Deliver(to, name, version, Delay(), mends: cut);
                text = cut;
            }
            Write(to, name, text);
            to.Known[name] = (text, version);
        });

    static string? OnDisk(Copy copy, string name) =>
        File.Exists(Path.Combine(copy.Folder, name)) ? TryRead(Path.Combine(copy.Folder, name)) : null;

    /// <summary>
    /// The service writes a file, as real ones do: some beside it and renamed over it, most in place, piece by piece,
    /// with the file half written in between, for as long as a slow link takes. Whatever stands at the name that is
    /// not a plain file, a link or a folder, is left alone.
    /// </summary>
    void Write(Copy copy, string name, string? text)
    {
        var path = Path.Combine(copy.Folder, name);
        Finish(copy, name);
        if (new FileInfo(path).LinkTarget is not null || Directory.Exists(path))
        {
            Note($"{name} on the {copy.Machine} machine is not a plain file, and is left alone");
            return;
        }
        if (text is null)
        {
            File.Delete(path);
            return;
        }
        Directory.CreateDirectory(copy.Folder);
        LargestFile = Math.Max(LargestFile, Encoding.UTF8.GetByteCount(text));
        if (IsSettled || random.Next(3) == 0)
        {
            var temporary = Path.Combine(copy.Folder, $".{name}.{Guid.NewGuid():N}{Leftover}");
            File.WriteAllText(temporary, text);
            File.Move(temporary, path, overwrite: true);
            return;
        }
        var bytes = Encoding.UTF8.GetBytes(text);
        var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        var first = random.Next(1, bytes.Length);
        file.Write(bytes, 0, first);
        file.Flush();
        writing[(copy, name)] = (file, bytes, first);
        Later(PieceDelay(), () => Piece(copy, name, file));
    }

    TimeSpan PieceDelay() => TimeSpan.FromSeconds(1 + 300 * Math.Pow(random.NextDouble(), 3));

    /// <summary>The next piece of a file being written in place; the last one closes it.</summary>
    void Piece(Copy copy, string name, FileStream file)
    {
        if (writing.GetValueOrDefault((copy, name)) is not ({ } open, var bytes, var done) || open != file)
            return;
        var next = random.Next(2) == 0 ? bytes.Length : done + random.Next(1, bytes.Length - done + 1);
        file.Write(bytes, done, next - done);
        file.Flush();
        if (next < bytes.Length)
        {
            writing[(copy, name)] = (file, bytes, next);
            Later(PieceDelay(), () => Piece(copy, name, file));
            return;
        }
        file.Dispose();
        writing.Remove((copy, name));
    }

    /// <summary>What is left of a file being written goes at once, as a service finishes one write before the next.</summary>
    void Finish(Copy copy, string name)
    {
        if (writing.Remove((copy, name), out var open))
            using (open.File)
                open.File.Write(open.Bytes, open.Done, open.Bytes.Length - open.Done);
    }

    /// <summary>Ends every write in place at once, so that nothing is left open.</summary>
    public void FinishWrites()
    {
        foreach (var (copy, name) in writing.Keys.ToList())
            Finish(copy, name);
    }

    /// <summary>The names that the common services give a conflicted copy.</summary>
    string ConflictedName(string name, string machine)
    {
        var id = Path.GetFileNameWithoutExtension(name);
        var day = now.UtcDateTime;
        string[] styles =
        [
            $"{id} (conflicted copy {day:yyyy-MM-dd}).json",
            $"{id} (Chef's conflicted copy {day:yyyy-MM-dd}).json",
            $"{id}-{machine.ToUpperInvariant()}.json",
            $"{id}_conflict-{day:yyyyMMdd-HHmmss}.json",
            $"{id} (SFConflict marta@example.org {day:yyyy-MM-dd-HH-mm-ss}).json",
            $"{id}.Conflict.json",
            $"{id} (conflicted copy {day:yyyy-MM-dd}).sync-conflict-{day:yyyyMMdd-HHmmss}-{Letters(7)}.json",
        ];
        var style = random.Next(styles.Length + 2);
        if (style < styles.Length && !Holds(styles[style]))
            return styles[style];
        string unique;
        if (style == styles.Length)
        {
            // Numbered, as some services and the systems' own file managers number a name taken.
            var number = 1;
            do unique = random.Next(2) == 0 ? $"{id} ({number}).json" : $"{id} {number + 1}.json";
            while (Holds(unique) && number++ < 1000);
            if (!Holds(unique))
                return unique;
        }
        do unique = $"{id}.sync-conflict-{day:yyyyMMdd-HHmmss}-{Letters(7)}.json";
        while (Holds(unique));
        return unique;
    }

    bool Holds(string name) => server.TryGetValue(name, out var versions) && versions[^1] is not null;

    string Letters(int count) => new([.. Enumerable.Range(0, count).Select(_ => (char)('A' + random.Next(26)))]);

    void PlayTricks()
    {
        switch (random.Next(100))
        {
            case < 2:
                RollBack();
                break;
            case < 4 when copies.Count(copy => !copy.IsAway) > 1:
                SendAway(copies.Where(copy => !copy.IsAway).ElementAt(random.Next(copies.Count(c => !c.IsAway))));
                break;
            case < 5:
                Lock(copies[random.Next(copies.Count)]);
                break;
            case < 6 when !hasPutOddities:
                PutOddities(copies[random.Next(copies.Count)]);
                break;
        }
    }

    /// <summary>An older version of a record comes back: restored on the server for all, or delivered late to one.</summary>
    void RollBack()
    {
        var old = server.Where(file => file.Value.Count > 2 && file.Value[^1] is not null).ToList();
        if (old.Count == 0)
            return;
        var (name, versions) = old[random.Next(old.Count)];
        var version = random.Next(versions.Count - 1);
        if (versions[version] is null || versions[version] == versions[^1])
            return;
        Rollbacks++;
        if (random.Next(2) == 0)
        {
            Note($"{name} is restored to its version {version} of {versions.Count}");
            Publish(name, versions[version], origin: null);
            return;
        }
        var late = copies[random.Next(copies.Count)];
        Note($"an old version of {name} reaches the {late.Machine} machine late");
        Later(Delay(), () =>
        {
            var known = late.Known.GetValueOrDefault(name, (null, -1));
            if (
                late.IsAway
                || writing.ContainsKey((late, name))
                || locked.Contains((late, name))
                || OnDisk(late, name) != known.Text
            )
                return;
            Write(late, name, versions[version]);
            late.Known[name] = (versions[version], known.Base);
        });
    }

    /// <summary>The largest plain file in a copy that is here, which is an account's record.</summary>
    static FileInfo? LargestFileOf(Copy copy) =>
        copy.IsAway || !Directory.Exists(copy.Folder)
            ? null
            : new DirectoryInfo(copy.Folder)
                .EnumerateFiles()
                .Where(file => file.LinkTarget is null && !file.Name.EndsWith(Leftover, StringComparison.Ordinal))
                .MaxBy(file => file.Length);

    /// <summary>The largest file of a copy, which is an account's record, is marked read-only for a while.</summary>
    void Lock(Copy copy)
    {
        var file = LargestFileOf(copy);
        // A file still being written is not marked: a mark taken for it would never be lifted.
        if (file is null || writing.ContainsKey((copy, file.Name)) || !locked.Add((copy, file.Name)))
            return;
        file.IsReadOnly = true;
        Note($"{file.Name} on the {copy.Machine} machine is marked read-only");
        Later(TimeSpan.FromMinutes(random.Next(10, 60)), () => Unlock(copy, file.Name));
    }

    void Unlock(Copy copy, string name)
    {
        if (!locked.Remove((copy, name)))
            return;
        var file = new FileInfo(Path.Combine(copy.IsAway ? copy.AwayFolder : copy.Folder, name));
        if (file.Exists)
            file.IsReadOnly = false;
        Note($"{name} on the {copy.Machine} machine can be written again");
    }

    /// <summary>
    /// Someone puts a folder named like a copy of the largest file, and a link to a file outside, in one machine's
    /// folder: neither is a record, and the service carries neither.
    /// </summary>
    void PutOddities(Copy copy)
    {
        var file = LargestFileOf(copy);
        if (file is null)
            return;
        hasPutOddities = true;
        var stem = Path.GetFileNameWithoutExtension(file.Name);
        Directory.CreateDirectory(Path.Combine(copy.Folder, $"{stem} (2).json"));
        var outside = Path.Combine(
            Path.GetDirectoryName(copy.Folder.TrimEnd(Path.DirectorySeparatorChar))!,
            "outside.json"
        );
        File.WriteAllText(outside, "{}");
        File.CreateSymbolicLink(Path.Combine(copy.Folder, $"{stem} (3).json"), outside);
        Note($"a folder and a link named like copies of {file.Name} are put on the {copy.Machine} machine");
    }

    /// <summary>The folder goes missing for a while, as a drive that is not mounted or a service that is stopped.</summary>
    void SendAway(Copy copy)
    {
        if (Directory.Exists(copy.AwayFolder))
            Directory.Delete(copy.AwayFolder, recursive: true);
        Directory.Move(copy.Folder, copy.AwayFolder);
        copy.IsAway = true;
        Note($"the {copy.Machine} machine's cloud folder is away");
        Later(TimeSpan.FromMinutes(random.Next(10, 120)), () => Return(copy));
    }

    /// <summary>
    /// The folder comes back. Whatever the game made meanwhile where the folder belonged is a change of its own,
    /// built on nothing that the service knows.
    /// </summary>
    void Return(Copy copy)
    {
        if (!copy.IsAway)
            return;
        var madeMeanwhile = Directory.Exists(copy.Folder)
            ? Directory
                .EnumerateFiles(copy.Folder)
                .Where(path => !path.EndsWith(Leftover, StringComparison.Ordinal))
                .Select(path => (Name: Path.GetFileName(path), Text: TryRead(path)))
                .ToList()
            : [];
        if (Directory.Exists(copy.Folder))
            Directory.Delete(copy.Folder, recursive: true);
        if (Directory.Exists(copy.AwayFolder))
            Directory.Move(copy.AwayFolder, copy.Folder);
        else
            Directory.CreateDirectory(copy.Folder);
        copy.IsAway = false;
        Note(
            $"the {copy.Machine} machine's cloud folder is back{(madeMeanwhile.Count > 0 ? $", where the game had made {string.Join(", ", madeMeanwhile.Select(file => file.Name))}" : "")}"
        );
        foreach (var (name, text) in madeMeanwhile)
        {
            if (text is null)
                continue;
            copy.Known[name] = (OnDisk(copy, name), -1);
            Write(copy, name, text);
        }
        foreach (var (name, versions) in server)
            Deliver(copy, name, versions.Count - 1, Delay());
    }
}
