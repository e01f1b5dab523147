using System.Text.Json.Nodes;

namespace Zestova.Playtest.Configuring;

/// <summary>A value in a text, and where it stands there.</summary>
sealed record Place(JsonNode Parent, string? Name, int Index, JsonNode? Value)
{
    public void Set(JsonNode? value)
    {
        if (Parent is JsonObject fields)
            fields[Name!] = value;
        else
            ((JsonArray)Parent)[Index] = value;
    }
}
