using System.Text.Json;
using Serilog;

namespace Zestova.Platform.Local;

/// <summary>Remote configuration as one JSON object of key to text, at a web address or in a file. With no source it is empty.</summary>
public sealed class LocalRemoteConfig(Settings settings, IWeb web, DataFolder files, ILogger log) : IRemoteConfig
{
    const string KeptFile = "remote_config.json";

    /// <summary>Room for every level and restaurant, several times over.</summary>
    const int MaxBytes = 8 * 1024 * 1024;

    /// <summary>How long the source may take, be it a server or a file on a mount that has stalled.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    IReadOnlyDictionary<string, string>? active;

    public string? GetValue(string key) => (active ??= ReadKept()).GetValueOrDefault(key);

    public async Task<IReadOnlyDictionary<string, string>> FetchAsync()
    {
        if (settings.RemoteConfig is not { Length: > 0 } source)
            return Parse("{}");
        if (!Uri.TryCreate(source, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return await ReadFile(source);

        var reply = settings.Offline
            ? WebReply.Failed("The game is set to be offline")
            : await web.SendAsync(new(source) { MaxBytes = MaxBytes, Patience = Patience });
        return reply.IsOk ? Parse(reply.Text.TrimStart('\ufeff')) : throw new IOException(reply.Reason);
    }

    /// <summary>
    /// Reads the file off the main thread, within the same limits as a server. A read that never ends, as from a pipe
    /// or a stalled mount, is given up; its thread waits on alone.
    /// </summary>
    static async Task<IReadOnlyDictionary<string, string>> ReadFile(string path)
    {
        var read = Task.Run(() => DataFolder.ReadTextAt(path, MaxBytes, path));
        try
        {
            return Parse((await read.WaitAsync(Patience)).TrimStart('\ufeff'));
        }
        catch (TimeoutException)
        {
            // Whatever the read comes to at last, nobody is waiting for it.
            _ = read.ContinueWith(late => late.Exception, TaskContinuationOptions.OnlyOnFaulted);
            throw new IOException($"Reading {path} took longer than {Patience.TotalSeconds} s.");
        }
    }

    public void Activate(IReadOnlyDictionary<string, string> values)
    {
        active = values;
        try
        {
            if (values.Count > 0)
                files.WriteText(KeptFile, JsonSerializer.Serialize(values));
            else
                files.Delete(KeptFile);
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            log.Warning("Cannot keep the remote configuration: {Reason}", fault.Message);
        }
    }

    Dictionary<string, string> ReadKept()
    {
        try
        {
            return files.Exists(KeptFile) ? Parse(files.ReadText(KeptFile)) : [];
        }
        catch (Exception fault) when (fault is IOException or JsonException)
        {
            log.Warning("Cannot read the kept remote configuration: {Reason}", fault.Message);
            return [];
        }
    }

    // A value written as JSON rather than as a quoted text stands for its own text.
    static Dictionary<string, string> Parse(string json) =>
        Json.Parse<Dictionary<string, JsonElement>>(json)
            .ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
}
