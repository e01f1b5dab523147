using System.Text;
using Serilog;

namespace Zestova.Engine.Storage;

/// <summary>
/// The player's files. Each is readable by its owner alone and written under a temporary name first,
/// so that a kill at any moment leaves either the old file or the new one.
/// </summary>
public sealed class DataFolder
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public DataFolder(string root)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        CreateFolder(Root);
    }

    public string Root { get; }

    /// <summary>Whether string files are pushed through to the disk, which lets them outlast a power cut too.</summary>
    public bool IsDurable { get; init; }

    /// <summary>Whether an exception is the disk refusing, which a caller may log and play on from.</summary>
    public static bool IsRefusal(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public string PathOf(string name)
    {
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

    public string ReadText(string name) => File.ReadAllText(PathOf(name));

    public void WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    public void WriteBytes(string name, byte[] bytes) => Write(name, file => file.Write(bytes));

    /// <summary>Reads a file that holds exactly one length-prefixed string.</summary>
    /// <exception cref="IOException">It is missing, cut short, or holds something else.</exception>
    public string ReadString(string name)
    {
        using var reader = new BinaryReader(File.OpenRead(PathOf(name)), Utf8);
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

    public void WriteString(string name, string text) => Write(name, file =>
        {
            new BinaryWriter(file, Encoding.UTF8).Write(text);
            file.Flush(IsDurable);
        });

    /// <summary>Holds the folder for this process until disposed; null when another holds it.</summary>
    public IDisposable? TryLock()
    {
        try
        {
            return Create(PathOf("lock"));
        }
        catch (IOException) when (Exists("lock"))
        {
            return null;
        }
    }

    void Write(string name, Action<FileStream> write)
    {
        var path = PathOf(name);
        CreateFolder(Path.GetDirectoryName(path) ?? Root);
        using (var file = Create(path + ".tmp"))
            write(file);
        File.Move(path + ".tmp", path, overwrite: true);
    }

    static FileStream Create(string path)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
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
}
