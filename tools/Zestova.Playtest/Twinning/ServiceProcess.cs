using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Zestova.Playtest.Twinning;

/// <summary>
/// A <see cref="SyncService"/> that runs as a process of its own, as a real one does: the files that it writes, in
/// place and piece by piece, are another process's writes to the game. This side only tells it how far the world's
/// clock has gone, and hears what it did.
/// </summary>
public sealed class ServiceProcess : IDisposable
{
    readonly Process process;

    /// <param name="start">How to start this tool as the service, less its standard input and output.</param>
    public ServiceProcess(
        ProcessStartInfo start,
        int seed,
        DateTimeOffset clock,
        IEnumerable<(string Machine, string Folder)> folders
    )
    {
        start.RedirectStandardInput = true;
        start.RedirectStandardOutput = true;
        process = Process.Start(start) ?? throw new PlaytestException("The sync service did not start");
        Ask(
            JsonSerializer.Serialize(
                new Opening(
                    seed,
                    clock.ToString("O"),
                    [.. folders.Select(folder => new[] { folder.Machine, folder.Folder })]
                )
            )
        );
    }

    public int Conflicts { get; private set; }
    public int Rollbacks { get; private set; }
    public long LargestFile { get; private set; }
    public bool IsSettled { get; private set; }

    /// <summary>What the service did, for the report of a run that failed.</summary>
    public IReadOnlyList<string> Journal =>
        process.HasExited ? [] : JsonSerializer.Deserialize<List<string>>(Ask("journal")) ?? [];

    public void Advance(DateTimeOffset to) => Ask($"advance {to.UtcTicks.ToString(CultureInfo.InvariantCulture)}");

    public void Settle() => Ask("settle");

    public void Drain() => Ask("drain");

    public void Restore()
    {
        if (!process.HasExited)
            Ask("restore");
    }

    public void AddCopy(string machine, string folder) => Ask($"add {machine}\t{folder}");

    /// <summary>Sends one line and reads the answer: the service's counts after it, or what went wrong there.</summary>
    string Ask(string line)
    {
        process.StandardInput.WriteLine(line);
        process.StandardInput.Flush();
        var answer = process.StandardOutput.ReadLine() ?? throw new PlaytestException("The sync service stopped");
        if (answer.StartsWith("error ", StringComparison.Ordinal))
            throw new PlaytestException($"The sync service failed: {answer[6..]}");
        if (!answer.StartsWith("ok ", StringComparison.Ordinal))
            return answer;
        var counts = answer[3..].Split(' ');
        (Conflicts, Rollbacks, LargestFile, IsSettled) = (
            int.Parse(counts[0], CultureInfo.InvariantCulture),
            int.Parse(counts[1], CultureInfo.InvariantCulture),
            long.Parse(counts[2], CultureInfo.InvariantCulture),
            counts[3] == "1"
        );
        return answer;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.StandardInput.Close();
            if (!process.WaitForExit(10_000))
                process.Kill();
        }
        process.Dispose();
    }

    /// <summary>The first line: the service's seed, the world's clock, and each machine's copy of the folder.</summary>
    public sealed record Opening(int Seed, string Start, List<string[]> Copies);

    /// <summary>The service's side: reads one line at a time from the verb and answers each.</summary>
    public static void Serve(TextReader input, TextWriter output)
    {
        var opening = JsonSerializer.Deserialize<Opening>(input.ReadLine() ?? "")
            ?? throw new PlaytestException("The sync service was not told its folders");
        var service = new SyncService(
            new Random(opening.Seed),
            opening.Copies.Select(copy => (copy[0], copy[1])),
            DateTimeOffset.Parse(opening.Start, CultureInfo.InvariantCulture)
        );
        Answer(output, service);
        while (input.ReadLine() is { } line)
        {
            try
            {
                var (verb, rest) = line.IndexOf(' ') is var space and >= 0
                    ? (line[..space], line[(space + 1)..])
                    : (line, "");
                switch (verb)
                {
                    case "advance":
                        service.Advance(
                            new DateTimeOffset(long.Parse(rest, CultureInfo.InvariantCulture), TimeSpan.Zero)
                        );
                        break;
                    case "settle":
                        service.Settle();
                        break;
                    case "drain":
                        service.Drain();
                        break;
                    case "restore":
                        service.Restore();
                        break;
                    case "add":
                        service.AddCopy(rest.Split('\t')[0], rest.Split('\t')[1]);
                        break;
                    case "journal":
                        output.WriteLine(JsonSerializer.Serialize(service.Journal));
                        output.Flush();
                        continue;
                }
                Answer(output, service);
            }
            catch (Exception fault)
            {
                output.WriteLine($"error {fault.Message.ReplaceLineEndings(" ")}");
                output.Flush();
            }
        }
        service.Restore();
    }

    static void Answer(TextWriter output, SyncService service)
    {
        output.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"ok {service.Conflicts} {service.Rollbacks} {service.LargestFile} {(service.IsSettled ? 1 : 0)}"
            )
        );
        output.Flush();
    }
}
