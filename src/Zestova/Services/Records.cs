using System.Text.Json;

namespace Zestova.Services;

/// <summary>Reads records that come from outside, and so may hold anything.</summary>
static class Records
{
    /// <summary>Null, with the reason logged, unless the text is a valid record.</summary>
    public static T? TryParse<T>(string json)
        where T : class, IConfigRecord
    {
        try
        {
            var record = Json.Parse<T>(json);
            record.Validate();
            return record;
        }
        catch (Exception fault) when (fault is JsonException or FormatException)
        {
            // The parser's message quotes the text, which may hold a secret.
            var reason = fault is JsonException ? "it is not JSON of that shape" : fault.Message;
            App.Current.Log.Error("Cannot read a {Record}: {Reason}", typeof(T).Name, reason);
            return null;
        }
    }
}
