using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Serilog;

namespace Zestova.Engine.Storage;

/// <summary>
/// The player's files. Each is readable by its owner alone and written under a temporary name first,
/// so that a kill at any moment leaves either the old file or the new one. The temporary name is new and
/// random each time and is renamed over the file, so that nothing prepared at either name can lead a write
/// elsewhere.
/// </summary>
public sealed class DataFolder
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const string Leftover = ".tmp";

    /// <summary>The error of a full disk, as the system reports it.</summary>
    const int NoSpace = 28;
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <param name="mayMakeFolders">False for a folder that someone else keeps, which the game never makes again once it is gone.</param>
    public DataFolder(string root, bool mayMakeFolders = true)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        MayMakeFolders = mayMakeFolders;
        if (mayMakeFolders)
            CreateFolder(Root);
    }

    readonly Dictionary<string, HeldWrite> held = [];

    public string Root { get; }

    /// <summary>Whether a write makes the folders that it needs.</summary>
    public bool MayMakeFolders { get; }

    /// <summary>
    /// Whether others may write to the folder too, as to a synced one. There a name that holds a link, a folder
    /// or a device is neither read nor written, for whoever put it there may mean to lead the game elsewhere.
    /// </summary>
    public bool IsShared { get; init; }

    /// <summary>Whether string files are pushed through to the disk, which lets them outlast a power cut too.</summary>
    public bool IsDurable { get; init; }

    /// <summary>
    /// The most that the disk will still take in one file, for a disk that is smaller than the real one: a write
    /// beyond it fails as on a full disk. Null for the real disk alone.
    /// </summary>
    public long? RoomLeft { get; set; }

    /// <summary>Whether an exception is the disk refusing, which a caller may log and play on from.</summary>
    public static bool IsRefusal(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>Whether some write was refused and has not been written since.</summary>
    public bool HasHeldWrites
    {
        get
        {
            lock (held)
                return held.Count > 0;
        }
    }

    /// <summary>The names whose last write was refused, each kept as it was asked for.</summary>
    public IReadOnlyList<string> HeldWrites
    {
        get
        {
            lock (held)
                return [.. held.Keys.Order(StringComparer.Ordinal)];
        }
    }

    /// <summary>Tries the refused writes again, the last asked for of each name.</summary>
    /// <returns>Whether all are on disk now.</returns>
    public bool WriteHeld()
    {
        List<KeyValuePair<string, HeldWrite>> waiting;
        lock (held)
            waiting = [.. held];
        foreach (var (name, write) in waiting)
            try
            {
                // A later write of the name may have come through meanwhile, and is not to be undone.
                lock (held)
                    if (!held.TryGetValue(name, out var still) || still != write)
                        continue;
                Write(name, write.Bytes, write.IsDurable);
            }
            catch (Exception fault) when (IsRefusal(fault)) { }
        return !HasHeldWrites;
    }

    /// <summary>
    /// Whether Windows keeps a name for a device, with or without an extension and in any case: a file of that
    /// name would be the device. Such a name is refused everywhere, so that a folder copied there stays whole.
    /// </summary>
    public static bool IsReservedName(string name)
    {
        var stem = Path.GetFileName(name.Replace('\\', '/')).Split('.')[0].TrimEnd(' ').ToUpperInvariant();
        return stem is "CON" or "PRN" or "AUX" or "NUL" or "CONIN$" or "CONOUT$"
            || (stem is [.. "COM" or "LPT", var digit] && (char.IsAsciiDigit(digit) || digit is '¹' or '²' or '³'));
    }

    /// <exception cref="UnsafeFileException">A part of the name is one that Windows keeps for a device.</exception>
    public string PathOf(string name)
    {
        if (name.Split('/', '\\').FirstOrDefault(IsReservedName) is { } device)
            throw new UnsafeFileException(name, $"named like the device {device}");
        var path = Path.GetFullPath(Path.Join(Root, name));
        return path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"'{name}' lies outside the data folder.", nameof(name));
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Whether anything has this name, be it a file or not.</summary>
    public bool IsTaken(string name) => Path.Exists(PathOf(name));

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>Logs a damaged file, or a folder in its place, and keeps it under a name that nothing reads.</summary>
    public void SetAside(string name, Exception damage, ILogger log)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged{n}").First(n => !IsTaken(n));
        try
        {
            Directory.Move(PathOf(name), PathOf(aside));
            log.Error("{File} is damaged ({Reason}) and was kept as {Aside}", name, damage.Message, aside);
        }
        catch (Exception fault) when (IsRefusal(fault))
        {
            log.Error("{File} is damaged ({Reason}) and cannot be moved", name, damage.Message);
        }
    }

    public string ReadText(string name) => File.ReadAllText(Checked(name));

    /// <summary>Reads a text of at most <paramref name="maxBytes"/> bytes.</summary>
    /// <exception cref="FileNotFoundException">There is none.</exception>
    /// <exception cref="IOException">It is longer, or is not a file.</exception>
    public string ReadText(string name, int maxBytes) => ReadTextAt(Checked(name), maxBytes, name);

    /// <summary>Reads a text of at most <paramref name="maxBytes"/> bytes from anywhere, named in faults as <paramref name="name"/>.</summary>
    /// <exception cref="FileNotFoundException">There is none.</exception>
    /// <exception cref="IOException">It is longer, or is a folder.</exception>
    public static string ReadTextAt(string path, int maxBytes, string name)
    {
        if (Directory.Exists(path))
            throw new IOException($"{name} is a folder.");
        using var file = File.OpenRead(path);
        var bytes = new byte[maxBytes + 1];
        var length = 0;
        while (length < bytes.Length && file.Read(bytes, length, bytes.Length - length) is > 0 and var read)
            length += read;
        return length <= maxBytes
            ? Utf8.GetString(bytes, 0, length)
            : throw new IOException($"{name} is longer than {maxBytes} bytes.");
    }

    /// <summary>Adds text at the end of a file, which is made if there is none, or if a link or the like stands there.</summary>
    public void AppendText(string name, string text)
    {
        if (Exists(name) && Oddity(PathOf(name)) is null)
            File.AppendAllText(PathOf(name), text);
        else
            WriteText(name, text);
    }

    public void WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    public void WriteBytes(string name, byte[] bytes) => Write(name, bytes, isDurable: false);

    /// <summary>Reads a file that holds exactly one length-prefixed string.</summary>
    /// <exception cref="IOException">It is missing, cut short, or holds something else.</exception>
    public string ReadString(string name)
    {
        using var reader = new BinaryReader(File.OpenRead(Checked(name)), Utf8);
        try
        {
            var text = reader.ReadString();
            return reader.BaseStream.Position == reader.BaseStream.Length
                ? text
                : throw new IOException($"{name} holds more than one string.");
        }
        catch (Exception error) when (error is FormatException or DecoderFallbackException)
        {
            throw new IOException($"{name} does not hold a string.", error);
        }
    }

    public void WriteString(string name, string text)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
            writer.Write(text);
        Write(name, bytes.ToArray(), IsDurable);
    }

    /// <summary>Holds the folder for this process until disposed; null when another holds it.</summary>
    public IDisposable? TryLock()
    {
        try
        {
            var held = Create(PlainFile("lock"), FileMode.Create);
            ClearLeftovers();
            return held;
        }
        catch (IOException error) when (error is not UnsafeFileException && Exists("lock"))
        {
            return null;
        }
    }

    /// <summary>
    /// Writes a fresh file under a random name beside the real one, which nobody can have prepared, and
    /// renames it over the real one, which replaces whatever stood there rather than writing through it.
    /// </summary>
    /// <remarks>
    /// What the disk refuses is held, and written by <see cref="WriteHeld"/> once there is room, unless a later
    /// write of the same name gets there first. A name that must not be written is not held.
    /// </remarks>
    void Write(string name, byte[] bytes, bool isDurable)
    {
        try
        {
            WriteNow(name, bytes, isDurable);
            lock (held)
                held.Remove(name);
        }
        catch (Exception fault) when (IsRefusal(fault) && fault is not UnsafeFileException)
        {
            lock (held)
                held[name] = new(bytes, isDurable);
            throw;
        }
    }

    void WriteNow(string name, byte[] bytes, bool isDurable)
    {
        var path = Checked(name);
        if (RoomLeft is { } room && bytes.Length > room)
            throw new IOException($"No space left on device : '{path}'", NoSpace);
        var folder = Path.GetDirectoryName(path) ?? Root;
        if (MayMakeFolders)
            CreateFolder(folder);
        var random = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8));
        var temporary = Path.Join(folder, $"{Path.GetFileName(path)}.{random}{Leftover}");
        // Made here and now, or not at all: whatever already has the name is not ours to write or remove.
        var file = Create(temporary, FileMode.CreateNew);
        try
        {
            using (file)
            {
                file.Write(bytes);
                file.Flush(isDurable);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Removes what writes cut short by a kill have left. Only the game that holds the folder may.</summary>
    void ClearLeftovers()
    {
        try
        {
            foreach (var path in Directory.EnumerateFiles(Root, "*" + Leftover))
                if (Oddity(path) is null)
                    File.Delete(path);
        }
        // What is left is only untidy.
        catch (Exception fault) when (IsRefusal(fault)) { }
    }

    /// <summary>The path of a name, which must not be a folder, and in a shared folder must hold a plain file, or nothing yet.</summary>
    /// <exception cref="UnsafeFileException">It holds something else, in a shared folder.</exception>
    /// <exception cref="IOException">It is a folder.</exception>
    string Checked(string name) =>
        IsShared ? PlainFile(name)
        : Directory.Exists(PathOf(name)) ? throw new IOException($"{name} is a folder.")
        : PathOf(name);

    string PlainFile(string name)
    {
        var path = PathOf(name);
        return Oddity(path) is { } holds ? throw new UnsafeFileException(name, holds) : path;
    }

    /// <summary>What a name holds if it is neither a plain file nor nothing.</summary>
    static string? Oddity(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
            return "a link";
        if (Directory.Exists(path))
            return "a folder";
        return entry.Exists && !IsPlain(path) ? "a device" : null;
    }

    static bool IsPlain(string path)
    {
        if (!OperatingSystem.IsLinux())
            return true;
        const int CurrentFolder = -100;
        const int NoFollow = 0x100;
        const uint TypeWanted = 0x1;
        const ushort TypeBits = 0xF000;
        const ushort PlainType = 0x8000;
        var status = new Status();
        try
        {
            return StatX(CurrentFolder, path, NoFollow, TypeWanted, ref status) != 0
                || (status.Mode & TypeBits) == PlainType;
        }
        // A system library too old to tell; the link and folder checks still hold.
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            return true;
        }
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    static extern int StatX(
        int folder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        uint mask,
        ref Status status
    );

    /// <summary>The start of what the kernel reports of a file, as far as its type; the rest is room.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    struct Status
    {
        public uint Mask;
        public uint BlockSize;
        public ulong Attributes;
        public uint Links;
        public uint Owner;
        public uint Group;
        public ushort Mode;
    }

    static FileStream Create(string path, FileMode mode)
    {
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = FileAccess.Write,
            Share = FileShare.None,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return new FileStream(path, options);
    }

    static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);
    }

    readonly record struct HeldWrite(byte[] Bytes, bool IsDurable);
}
