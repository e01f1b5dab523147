using System.Text.Json.Nodes;

namespace Zestova.Playtest.Twinning;

/// <summary>
/// A build from before the counters, as it reads and writes a record: it keeps what it knows of it and drops the
/// rest, and keeps the account's file under the one name that it knows.
/// </summary>
static class OlderBuild
{
    static readonly string[] Unknown = ["tallies", "claims", "unlimitedGrants", "replica"];

    /// <summary>The record as the older build saves it.</summary>
    public static string Record(GameData record)
    {
        var json = JsonNode.Parse(Json.Write(record))!.AsObject();
        foreach (var key in Unknown)
            json.Remove(key);
        return json.ToJsonString();
    }

    /// <summary>The account's file as the older build writes it, a while after <paramref name="record"/> was saved.</summary>
    public static string Node(string userId, string record, TimeSpan later)
    {
        var json = JsonNode.Parse(record)!.AsObject();
        json["savedAt"] = (json["savedAt"]?.GetValue<double>() ?? 0) + later.TotalSeconds;
        return new JsonObject
        {
            ["ClientID"] = userId,
            ["DateTime"] = 0L,
            ["GameData"] = json,
        }.ToJsonString();
    }

    public static string FileOf(string userId) => CloudFormat.UnversionedFileOf(userId);
}
