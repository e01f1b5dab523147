using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zestova.Engine.Storage;

/// <summary>JSON in the game's two manners: stored records, and descriptions written by hand.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Records = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    static readonly JsonSerializerOptions Descriptions = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(), new PairConverter() },
    };

    /// <summary>Reads a record: public fields by name. Unknown keys are ignored and absent ones keep their default.</summary>
    public static T Parse<T>(string text) => Read<T>(text, Records);

    /// <summary>Writes a record's public fields, by name and in order.</summary>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Records);

    /// <summary>Reads a description into properties, strictly: a misspelt or missing key is an error. A vector is <c>[x, y]</c>.</summary>
    public static T ParseDescription<T>(string text) => Read<T>(text, Descriptions);

    static T Read<T>(string text, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<T>(text, options)
        ?? throw new JsonException($"Expected a {typeof(T).Name}, not null.");

    static void KeepOnlyFields(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(member => member.AttributeProvider is PropertyInfo).ToList())
            type.Properties.Remove(property);
    }

    sealed class PairConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new(x, y)
                : throw new JsonException("Expected [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
    }
}
