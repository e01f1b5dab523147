using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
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

    /// <summary>
    /// The keys of the file that were left out, being unknown or of a type that their setting cannot take, between
    /// commas; or the file's own name when it could not be read at all. Empty when everything in it applied.
    /// </summary>
    [JsonIgnore]
    public string Ignored { get; init; } = "";

    static readonly PropertyInfo[] Readable =
    [
        .. typeof(Settings).GetProperties().Where(setting => setting.GetCustomAttribute<JsonIgnoreAttribute>() is null),
    ];

    static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Reads <paramref name="name"/> in the folder key by key, then the variables over it. The file is the player's
    /// own: a key that cannot apply is named in the log and in <see cref="Ignored"/>, the others apply, and the file
    /// stays as it is.
    /// </summary>
    public static Settings Load(DataFolder files, Func<string, string?> variable, ILogger log, string name = FileName)
    {
        var (values, ignored) = ReadFile(files, name, log);
        foreach (var setting in Readable)
            if (variable("ZESTOVA_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(setting.Name)) is { } text)
                values[JsonName(setting)] =
                    setting.PropertyType == typeof(bool) ? text.ToLowerInvariant() is "1" or "true" or "yes" : text;
        return (values.Deserialize<Settings>(JsonSerializerOptions.Web) ?? new()) with
        {
            Ignored = string.Join(", ", ignored),
        };
    }

    static string JsonName(PropertyInfo setting) => JsonNamingPolicy.CamelCase.ConvertName(setting.Name);

    static (JsonObject Values, List<string> Ignored) ReadFile(DataFolder files, string name, ILogger log)
    {
        var values = new JsonObject();
        var ignored = new List<string>();
        try
        {
            if (!files.IsTaken(name))
                return (values, ignored);
            using var file = JsonDocument.Parse(files.ReadText(name), Lenient);
            if (file.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("it does not hold one object of settings");
            // A key given twice counts as it is last given.
            foreach (var entry in file.RootElement.EnumerateObject())
                if (TryTake(entry.Name, entry.Value) is { } reason)
                {
                    ignored.Add(entry.Name);
                    log.Warning("The setting {Key:l} in {File:l} was ignored: {Reason:l}", entry.Name, name, reason);
                }
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsRefusal(error))
        {
            log.Error("{File:l} cannot be read, and none of its settings apply: {Reason:l}", name, error.Message);
            return ([], [name]);
        }
        return (values, ignored);

        // Null when the value applies, else why not.
        string? TryTake(string key, JsonElement value)
        {
            var setting = Readable.FirstOrDefault(setting =>
                string.Equals(JsonName(setting), key, StringComparison.OrdinalIgnoreCase)
            );
            if (setting is null)
                return "there is no such setting";
            try
            {
                value.Deserialize(setting.PropertyType, JsonSerializerOptions.Web);
            }
            catch (JsonException)
            {
                return setting.PropertyType == typeof(bool) ? "it needs true or false, unquoted" : "it needs a text";
            }
            values[JsonName(setting)] = JsonNode.Parse(value.GetRawText());
            return null;
        }
    }
}
