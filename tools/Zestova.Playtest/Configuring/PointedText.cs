using System.Text.Json.Nodes;

namespace Zestova.Playtest.Configuring;

/// <summary>
/// Texts that read as sound records, but hold a number or a date that only their readers can find wrong: a price or
/// a grant larger than a player's record holds, a date past the calendar's end, a window across New Year, a version
/// of more parts than ours. Each is played once, where its reader is.
/// </summary>
static class PointedText
{
    /// <summary>The season whose window is moved, by its name in the text and its own key.</summary>
    const string Season = "valentine";
    const string SeasonKey = "vd";

    /// <summary>A day inside the season's own window.</summary>
    static readonly (int, int) SeasonDay = (2, 9);

    public static IEnumerable<ConfigText> All(Func<ConfigTarget, string?> builtIn)
    {
        yield return Pack(builtIn, "a price of 2,000,000", "ruby1", "price", 2_000_000);
        // The shop's own packs take only their prices from the text; a season's take what they hold too.
        foreach (var (minutes, kind) in new[] { (40_000_000, "40,000,000"), (600_000, "600,000") })
            yield return Pack(builtIn, $"{kind} minutes unlimited", "es1", "unlimitedEnergyTime", minutes) with
            {
                Day = SeasonDay,
                Season = SeasonKey,
            };
        yield return Window(builtIn, "a date past 9999", "9998/12/31+366", "{year}/2/17");
        yield return Window(builtIn, "a window across New Year", "{year}/12/20", "{year}/1/3") with
        {
            Day = (12, 29),
            Season = SeasonKey,
        };
        var version = new ConfigTarget(ConfigKeys.Version, null, 0);
        yield return new(
            version,
            "a version of six parts, a must",
            $$"""{ "androidVersion": "{{Game.Version}}.0.0.0", "iosVersion": "{{Game.Version}}.0.0.0" }""",
            $"{version.Key}-parts",
            Beside: new Dictionary<string, string>
            {
                [ConfigKeys.NewUpdate] = """{ "show": true, "obligatory": true }""",
            },
            // It is this very version, only written longer.
            NeverShows: typeof(UpdateVersionPanel)
        );
    }

    static ConfigText Pack(Func<ConfigTarget, string?> builtIn, string kind, string card, string field, long value)
    {
        var target = new ConfigTarget(ConfigKeys.Packs, null, 0);
        var root = JsonNode.Parse(builtIn(target)!)!;
        var pack = root["packs"]!.AsArray().First(pack => $"{pack!["id"]}".EndsWith($".{card}"))!;
        pack[field] = value;
        return new(target, kind, root.ToJsonString(), $"{target.Key}-{field}-{value}");
    }

    static ConfigText Window(Func<ConfigTarget, string?> builtIn, string kind, string start, string end)
    {
        var target = new ConfigTarget(ConfigKeys.Seasons, null, 0);
        var root = JsonNode.Parse(builtIn(target)!)!;
        (root[Season]!["timeStart"], root[Season]!["timeEnd"]) = (start, end);
        return new(target, kind, root.ToJsonString(), $"{target.Key}-{kind.Replace(' ', '-')}");
    }
}
