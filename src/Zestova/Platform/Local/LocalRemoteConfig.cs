using System.Text.Json;
using Serilog;

namespace Zestova.Platform.Local;

/// <summary>Remote configuration as one JSON object of key to text, at a web address or in a file. With no source it is empty.</summary>
public sealed class LocalRemoteConfig(string? source, DataFolder files, ILogger log) : IRemoteConfig
{
    const string KeptFile = "remote_config.json";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    IReadOnlyDictionary<string, string>? active;

    public string? GetValue(string key) => (active ??= ReadKept()).GetValueOrDefault(key);

    public async Task<IReadOnlyDictionary<string, string>> FetchAsync()
    {
        if (string.IsNullOrEmpty(source))
            return Parse("{}");
        if (!Uri.TryCreate(source, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return Parse(File.ReadAllText(source));

        using var client = new HttpClient { Timeout = Patience };
        return Parse(await client.GetStringAsync(address));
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
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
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
