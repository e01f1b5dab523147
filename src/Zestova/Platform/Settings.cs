using System.Text.Json;
using System.Text.Json.Nodes;
using Serilog;

namespace Zestova.Platform;

/// <summary>
/// How an installation is set up: settings.json in the data folder, and over it ZESTOVA_ variables
/// (<c>storeUrl</c> is ZESTOVA_STORE_URL). The game works with none of them, and then nothing leaves the machine.
/// </summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    /// <summary>Draws without the graphics card.</summary>
    public bool Software { get; init; }
    public bool Offline { get; init; }

    /// <summary>The address (https, or http on this machine) or the path of a JSON object of key to text, which overrides the built-in configuration.</summary>
    public string? RemoteConfig { get; init; }
    public string? StoreUrl { get; init; }
    public string? PrivacyUrl { get; init; }
    public string? SubscriptionUrl { get; init; }
    public string? SupportAddress { get; init; }

    /// <summary>The folder that holds one cloud save for each account; a synced one carries progress between machines. Without it, "cloud" in the data folder.</summary>
    public string? CloudFolder { get; init; }

    /// <summary>The game-service backend, which checks gift codes: https, or http on this machine. Without it gift codes are not available.</summary>
    public string? BackendUrl { get; init; }

    /// <summary>The backend that is asked instead while <see cref="UseDevelopmentBackend"/> is on.</summary>
    public string? DevelopmentBackendUrl { get; init; }

    /// <summary>Sends the backend's requests to <see cref="DevelopmentBackendUrl"/>.</summary>
    public bool UseDevelopmentBackend { get; init; }

    /// <summary>Logs the address and status of each reply from the development backend.</summary>
    public bool LogBackendReplies { get; init; }

    /// <summary>The server of the ads for our other games: https, or http on this machine. Without it none are fetched.</summary>
    public string? CampaignUrl { get; init; }

    /// <summary>The game's identifier at the backend and the campaign server: 24 hexadecimal digits.</summary>
    public string AppId { get; init; } = "7a6573746f76610000000001";

    /// <summary>Reads <paramref name="name"/> in the folder, then the variables over it.</summary>
    public static Settings Load(DataFolder files, Func<string, string?> variable, ILogger log, string name = FileName)
    {
        var values = JsonSerializer.SerializeToNode(ReadFile(files, name, log), JsonSerializerOptions.Web)
            ?? new JsonObject();
        foreach (var setting in typeof(Settings).GetProperties())
            if (variable("ZESTOVA_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(setting.Name)) is { } text)
                values[JsonNamingPolicy.CamelCase.ConvertName(setting.Name)] =
                    setting.PropertyType == typeof(bool) ? text.ToLowerInvariant() is "1" or "true" or "yes" : text;
        return values.Deserialize<Settings>(JsonSerializerOptions.Web) ?? new();
    }

    static Settings ReadFile(DataFolder files, string name, ILogger log)
    {
        try
        {
            return files.Exists(name)
                ? JsonSerializer.Deserialize<Settings>(files.ReadText(name), JsonSerializerOptions.Web) ?? new()
                : new();
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsRefusal(error))
        {
            files.SetAside(name, error, log);
            return new();
        }
    }
}
