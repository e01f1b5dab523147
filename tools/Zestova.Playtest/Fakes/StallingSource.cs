using System.Runtime.InteropServices;

namespace Zestova.Playtest.Fakes;

/// <summary>
/// Files that a remote configuration may name and that are not what they seem: a pipe that nobody writes, whose read
/// never ends, and a text far larger than any configuration. Each lies in a scratch folder that disposing removes.
/// </summary>
public sealed class StallingSource : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("zestova-source-");
    readonly List<string> pipes = [];

    /// <summary>A named pipe, as a stalled mount behaves: opening it for reading waits for a writer that never comes.</summary>
    public string Pipe()
    {
        var path = Path.Join(scratch.FullName, $"pipe{pipes.Count}.json");
        if (MakePipe(path, Convert.ToUInt32("600", 8)) != 0)
            throw new IOException($"Cannot make the pipe {path}: error {Marshal.GetLastPInvokeError()}");
        pipes.Add(path);
        return path;
    }

    /// <summary>One JSON object whose one value is a text of about <paramref name="bytes"/> bytes, streamed to disk.</summary>
    public string LongText(string key, long bytes)
    {
        var path = Path.Join(scratch.FullName, $"long{bytes}.json");
        using var file = File.Create(path);
        file.Write(System.Text.Encoding.UTF8.GetBytes($"{{\"{key}\":\""));
        var chunk = new byte[1 << 20];
        Array.Fill(chunk, (byte)'x');
        for (var written = 0L; written < bytes; written += chunk.Length)
            file.Write(chunk, 0, (int)Math.Min(chunk.Length, bytes - written));
        file.Write("\"}"u8);
        return path;
    }

    /// <summary>A folder where a file is expected.</summary>
    public string Folder() => scratch.CreateSubdirectory("folder.json").FullName;

    public void Dispose()
    {
        // A reader still waiting on a pipe is let go with an empty text, so that no thread waits for good.
        foreach (var pipe in pipes)
            Task.Run(() => new FileStream(pipe, FileMode.Open, FileAccess.Write, FileShare.ReadWrite).Dispose())
                .Wait(TimeSpan.FromSeconds(1));
        scratch.Delete(recursive: true);
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
