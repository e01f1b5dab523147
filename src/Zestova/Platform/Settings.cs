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

    /// <summary>The web address or the path of a JSON object of key to text, which overrides the built-in configuration.</summary>
    public string? RemoteConfig { get; init; }
    public string? StoreUrl { get; init; }
    public string? PrivacyUrl { get; init; }
    public string? SubscriptionUrl { get; init; }
    public string? SupportAddress { get; init; }

    public static Settings Load(DataFolder files, Func<string, string?> variable, ILogger log)
    {
        var values = JsonSerializer.SerializeToNode(ReadFile(files, log), JsonSerializerOptions.Web)
            ?? new JsonObject();
        foreach (var setting in typeof(Settings).GetProperties())
            if (variable("ZESTOVA_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(setting.Name)) is { } text)
                values[JsonNamingPolicy.CamelCase.ConvertName(setting.Name)] =
                    setting.PropertyType == typeof(bool) ? text.ToLowerInvariant() is "1" or "true" or "yes" : text;
        return values.Deserialize<Settings>(JsonSerializerOptions.Web) ?? new();
    }

    static Settings ReadFile(DataFolder files, ILogger log)
    {
        try
        {
            return files.Exists(FileName)
                ? JsonSerializer.Deserialize<Settings>(files.ReadText(FileName), JsonSerializerOptions.Web) ?? new()
                : new();
        }
        catch (JsonException error)
        {
            log.Error(
                "{File} is damaged ({Reason}) and was kept as {Aside}",
                FileName,
                error.Message,
                files.SetAside(FileName)
            );
            return new();
        }
    }
}
