/*
 * Spoils a configuration text in one place, by a named kind of mistake, and returns the result as
 * JSON. Make parses the built-in text and hands its root object to the method for that kind, which
 * changes the tree in place and tells whether it found anything to change. If it did not,
 * ChangeType is tried instead. Those methods find their target by letting Nodes list the values
 * below the root and Pick draw one. Each random choice comes from the caller's Random, so the same
 * seed and arguments give the same text.
 */
using System.Text.Json.Nodes;

namespace Zestova.Playtest.Configuring;

/// <summary>
/// A configuration text that still parses, but is wrong in one place: the kind of slip that a hand on the server
/// makes. Each kind is tried where it can be; where it cannot, the text is made wrong in another way.
/// </summary>
static class WrongText
{
    public const string OtherKitchens = "another kitchen's";
    public const string BeyondWaves = "beyond the waves";
    public const string NamesNothing = "names nothing";

    /// <summary>
    /// These strings must match the arms in Make and Scalar. A kind with no arm is not rejected:
    /// Make treats it as NamesNothing, and Scalar answers "abc" or "1.5".
    /// </summary>
    public static readonly string[] Kinds =
    [
        OtherKitchens,
        "zero",
        "negative",
        "huge",
        "missing",
        "extra",
        "empty list",
        "wrong type",
        BeyondWaves,
        NamesNothing,
    ];

    const int Nothing = 987654;

    /// <summary>
    /// Names are compared exactly, case included, so "ItemID" and "itemId" both have to be listed.
    /// </summary>
    static readonly string[] IdFields = ["id", "ItemID", "itemId", "type", "sceneName", "unlock"];

    /// <param name="builtIn">The text that the game has built in, or nothing for a key that holds one value.</param>
    /// <param name="chapter">The restaurant whose text it is, if it is one's.</param>
    /// <param name="kitchens">Every kitchen, whose dishes and ingredients may be borrowed.</param>
    public static string Make(
        string? builtIn,
        string kind,
        Random random,
        int? chapter,
        IReadOnlyList<KitchenData> kitchens
    )
    {
        // A built-in text whose root is a list or a single value also goes to Scalar; one that
        // does not parse throws.
        if (builtIn is null || JsonNode.Parse(builtIn) is not JsonObject root)
            return Scalar(kind, random);
        // Of the number kinds, "negative" turns 30 into -30 and 0 into -1, so its result is below
        // zero whatever it drew. The 2,000,000,000 of "huge" still fits an int.
        var isDone = kind switch
        {
            OtherKitchens => FromOtherKitchen(
                root,
                random,
                kitchens.Where(kitchen => kitchen.Chapter != chapter).ToList()
            ),
            "zero" => SetNumber(root, random, _ => 0),
            "negative" => SetNumber(root, random, value => -Math.Max(1, Math.Abs(value))),
            "huge" => SetNumber(root, random, _ => 2_000_000_000),
            "missing" => Remove(root, random),
            "extra" => AddField(root, random),
            "empty list" => Empty(root, random),
            "wrong type" => ChangeType(root, random),
            BeyondWaves => LimitBeyondWaves(root, random),
            _ => NameNothing(root, random),
        };
        // A method that answers false has left the tree untouched, so the text still gets only one
        // mistake. ChangeType itself fails only on an empty object, which comes back as "{}".
        if (!isDone)
            ChangeType(root, random);
        return root.ToJsonString();
    }

    /// <summary>Texts that are one value: a number, a flag or an index.</summary>
    static string Scalar(string kind, Random random) =>
        kind switch
        {
            "zero" => "0",
            "negative" => $"-{random.Next(1, 500)}",
            "huge" => "99999999999",
            "empty list" => "[]",
            "wrong type" => "{\"a\":1}",
            "missing" => " ",
            _ => random.Next(2) == 0 ? "abc" : "1.5",
        };

    /// <summary>
    /// Needs at least one other kitchen, with at least one dish. The fields present in the root
    /// decide what is borrowed.
    /// </summary>
    static bool FromOtherKitchen(JsonObject root, Random random, List<KitchenData> others)
    {
        var other = others[random.Next(others.Count)];
        var dish = other.Dishes[random.Next(other.Dishes.Count)];
        if (root["foodSpawnPercents"] is JsonArray shares && shares.Count > 0)
        {
            shares[random.Next(shares.Count)] = $"{dish.foodId}_{random.Next(20, 100)}";
            // Half the time a wave is replaced as well, by one to five fours, such as "4_4_4".
            if (root["waves"] is JsonArray waves && waves.Count > 0 && random.Next(2) == 0)
                waves[random.Next(waves.Count)] = string.Join('_', Enumerable.Repeat("4", random.Next(1, 6)));
            return true;
        }
        if (root["sceneName"] is not null)
        {
            if (random.Next(2) == 0)
                root["sceneName"] = other.Scene;
            else if (Pick(Nodes(root).Where(node => node.Name == "id" && node.Value is JsonValue), random) is { } id)
                id.Set(dish.ingredientIds[0]);
            return true;
        }
        return SetNumber(root, random, _ => dish.foodId);
    }

    /// <summary>A stage limited by customers whose waves send fewer than it counts.</summary>
    static bool LimitBeyondWaves(JsonObject root, Random random)
    {
        // Without waves and limits, some number is inflated instead: 30 becomes 30001.
        if (root["waves"] is not JsonArray { Count: > 0 } waves || root["limit"] is not JsonArray limits)
            return SetNumber(root, random, value => value * 1000 + 1);
        var stage = random.Next(Math.Min(limits.Count, 3));
        // Waves belong to the stages in turn, so stage 1 owns waves 1, 4, 7 and so on. A wave's
        // size is its count of parts between underscores, and the smallest is taken: if that is
        // "4_4_4", the limit becomes 4 to 12.
        var sent = waves.Where((_, i) => i % 3 == stage).Min(wave => ((string?)wave ?? "").Split('_').Length);
        if (root["limitType"] is JsonArray types && stage < types.Count)
            types[stage] = 2;
        limits[stage] = sent + random.Next(1, 10);
        return true;
    }

    static bool NameNothing(JsonObject root, Random random)
    {
        if (root["foodSpawnPercents"] is JsonArray { Count: > 0 } shares)
        {
            shares[random.Next(shares.Count)] = $"{Nothing}_50";
            return true;
        }
        if (root["shopUpgradeProgress"] is not null && random.Next(2) == 0)
        {
            root["shopUpgradeProgress"] = $"{Nothing}_2";
            return true;
        }
        if (
            Pick(Nodes(root).Where(node => IdFields.Contains(node.Name) && node.Value is JsonValue), random)
            is not { } id
        )
            return false;
        // The id keeps its JSON kind, so it is the value that is wrong and not the type: text
        // becomes "987654_987654", anything else the bare number.
        id.Set(id.Value!.GetValueKind() == System.Text.Json.JsonValueKind.String ? $"{Nothing}_{Nothing}" : Nothing);
        return true;
    }

    static bool SetNumber(JsonObject root, Random random, Func<long, long> change)
    {
        // Only JSON numbers qualify; a number inside quotes, such as "30", is passed over.
        var numbers = Nodes(root).Where(node => node.Value is JsonValue value && value.TryGetValue<double>(out _));
        if (Pick(numbers, random) is not { } number)
            return false;
        // The fraction is cut off before the change, so 0.5 reaches it as 0.
        number.Set(change((long)number.Value!.GetValue<double>()));
        return true;
    }

    static bool Remove(JsonObject root, Random random)
    {
        // Only fields of objects are candidates, not list items; a field goes with everything
        // below it.
        if (Pick(Nodes(root).Where(node => node.Parent is JsonObject), random) is not { } field)
            return false;
        ((JsonObject)field.Parent).Remove(field.Name!);
        return true;
    }

    static bool AddField(JsonObject root, Random random)
    {
        // Nodes leaves out the node it starts from, so the root is added by hand, which also keeps
        // the list from being empty.
        var objects = Nodes(root).Select(node => node.Value).OfType<JsonObject>().Prepend(root).ToList();
        objects[random.Next(objects.Count)]["unexpected" + random.Next(100)] = random.Next(2) == 0 ? 1 : "x";
        return true;
    }

    static bool Empty(JsonObject root, Random random)
    {
        if (Pick(Nodes(root).Where(node => node.Value is JsonArray), random) is not { } list)
            return false;
        list.Set(new JsonArray());
        return true;
    }

    static bool ChangeType(JsonObject root, Random random)
    {
        if (Pick(Nodes(root), random) is not { } node)
            return false;
        // The new value is always of another JSON kind: 5 becomes "5", text becomes 12345, and
        // true, false or null becomes "yes".
        node.Set(
            node.Value switch
            {
                JsonArray => new JsonObject(),
                JsonObject => new JsonArray(),
                JsonValue value when value.GetValueKind() == System.Text.Json.JsonValueKind.String => 12345,
                JsonValue value when value.TryGetValue<double>(out var number) => $"{number}",
                _ => "yes",
            }
        );
        return true;
    }

    static Place? Pick(IEnumerable<Place> places, Random random)
    {
        // The walk is finished before a place is returned, so the caller can change the tree
        // without disturbing it.
        var list = places.ToList();
        return list.Count == 0 ? null : list[random.Next(list.Count)];
    }

    /// <summary>Every value in the text, with where it stands.</summary>
    static IEnumerable<Place> Nodes(JsonNode parent)
    {
        var children = parent switch
        {
            JsonObject fields => fields.Select(field => new Place(parent, field.Key, -1, field.Value)).ToList(),
            JsonArray items => items.Select((item, i) => new Place(parent, null, i, item)).ToList(),
            _ => [],
        };
        foreach (var child in children)
        {
            // A null value is yielded too, and so can be picked, but has nothing below it to walk.
            yield return child;
            if (child.Value is { } value)
                foreach (var below in Nodes(value))
                    yield return below;
        }
    }
}
