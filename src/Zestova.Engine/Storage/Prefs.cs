/*
 * Keeps values of four types in one dictionary, boxed, so that the type a value was stored with
 * decides who can read it back. The constructor fills it from the file through Load, and Set,
 * Delete and DeleteAll then change only memory and raise isChanged. Flush writes everything out
 * when that mark is up, with one section for each type, and Load reads the same sections.
 */
using System.Text.Json;
using Serilog;

namespace Zestova.Engine.Storage;

/// <summary>Small values by key, written at the end of any frame that changed one. Game code goes through <see cref="Pref{T}"/>.</summary>
public sealed class Prefs
{
    public const string FileName = "prefs.json";

    readonly Dictionary<string, object> values = [];
    readonly DataFolder files;
    readonly ILogger log;
    bool isChanged;

    internal Prefs(DataFolder files, ILogger log)
    {
        this.files = files;
        this.log = log;
        try
        {
            if (files.IsTaken(FileName))
                Load(Json.ParseDescription<Stored>(files.ReadText(FileName)));
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsRefusal(error))
        {
            // Text that does not parse throws before Load runs, so the preferences then start out
            // empty.
            files.SetAside(FileName, error, log);
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// The stored type must match T exactly, save for a float read as a double: an int 3 asked for
    /// as a float gives the fallback.
    /// </summary>
    public T Get<T>(string key, T fallback) =>
        values.GetValueOrDefault(key) switch
        {
            T value => value,

            // A stamp from before stamps were kept to the second.
            float older when typeof(T) == typeof(double) => (T)(object)(double)older,
            _ => fallback,
        };

    public void Set<T>(string key, T value)
        where T : notnull
    {
        if (!CanStore(value))
            throw new ArgumentException($"The preference {key} cannot hold {value}.", nameof(value));
        // An equal value of the same type leaves the mark down, so setting a preference on every
        // frame does not write the file on every frame.
        if (values.GetValueOrDefault(key) is T old && EqualityComparer<T>.Default.Equals(old, value))
            return;
        values[key] = value;
        isChanged = true;
    }

    public void Delete(string key) => isChanged |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        isChanged = true;
    }

    public void Flush()
    {
        if (!isChanged)
            return;
        // Lowered before the write, so a refused write is logged once and not tried again until
        // another change.
        isChanged = false;
        try
        {
            var stored = new
            {
                ints = All<int>(),
                floats = All<float>(),
                doubles = All<double>(),
                texts = All<string>(),
            };
            files.WriteText(FileName, JsonSerializer.Serialize(stored, JsonSerializerOptions.Web));
        }
        catch (Exception error) when (DataFolder.IsRefusal(error))
        {
            log.Error("{File} could not be written: {Reason}", FileName, error.Message);
        }
    }

    /// <summary>
    /// JSON has no NaN or infinity and the serializer throws on them, so Set turns them away before
    /// Flush could meet one.
    /// </summary>
    static bool CanStore<T>(T value) =>
        value is int or string
        || (value is float single && float.IsFinite(single))
        || (value is double number && double.IsFinite(number));

    void Load(Stored stored)
    {
        // The number check comes first because TryGetInt32 throws on other kinds. It returns false
        // for 1.5 or 3000000000, and that key is dropped.
        AddAll(stored.Ints, value => IsNumber(value) && value.TryGetInt32(out var number) ? number : null);
        // A number too large for a float, such as 1e99, parses as infinity, which CanStore then
        // rejects.
        AddAll(stored.Floats, value =>
            IsNumber(value) && value.TryGetSingle(out var number) && CanStore(number) ? number : null
        );
        AddAll(stored.Doubles ?? [], value =>
            IsNumber(value) && value.TryGetDouble(out var number) && CanStore(number) ? number : null
        );
        AddAll(stored.Texts, value => value.ValueKind == JsonValueKind.String ? value.GetString() : null);
    }

    /// <summary>Takes each value that is of its section's type. One of another type costs that key alone.</summary>
    void AddAll(Dictionary<string, JsonElement> stored, Func<JsonElement, object?> read)
    {
        foreach (var (key, value) in stored)
            if (read(value) is { } taken)
                values[key] = taken;
            else
                log.Warning(
                    "The preference {Key} held a {Kind} that it cannot keep, and was dropped",
                    key,
                    value.ValueKind
                );
    }

    static bool IsNumber(JsonElement value) => value.ValueKind == JsonValueKind.Number;

    Dictionary<string, T> All<T>() =>
        values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value);

    /// <summary>
    /// Parsing is strict: a missing Ints, Floats or Texts, or a section not named here, sets the
    /// whole file aside. A section added to Flush therefore needs a parameter here, with a default
    /// if older files lack it.
    /// </summary>
    sealed record Stored(
        Dictionary<string, JsonElement> Ints,
        Dictionary<string, JsonElement> Floats,
        Dictionary<string, JsonElement> Texts,
        Dictionary<string, JsonElement>? Doubles = null
    );
}
