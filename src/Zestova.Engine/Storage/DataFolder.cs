using System.Text;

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

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>Keeps a damaged file under a name that nothing reads, and returns that name.</summary>
    public string SetAside(string name)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged{n}").First(n => !Exists(n));
        File.Move(PathOf(name), PathOf(aside));
        return aside;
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
        catch (IOException)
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
