namespace Zestova.Services.Account;

/// <summary>
/// One entry of the player's record, as two copies of it merge. Its values are numbers by key, and a merge takes the
/// greater of each, so that it comes out the same in any order, any number of times, from any number of copies.
/// </summary>
/// <param name="Name">What the entry holds.</param>
/// <param name="Values">The entry's values in a record, by key.</param>
/// <param name="Write">Writes the merged values into the merged record; it is also given both copies that met.</param>
public sealed record RecordEntry(
    string Name,
    Func<GameData, Dictionary<string, long>> Values,
    Action<GameData, Dictionary<string, long>, GameData, GameData> Write
)
{
    /// <summary>Each state of a list, by its key, with a number of its own.</summary>
    public static RecordEntry States<T>(
        string name,
        Func<GameData, List<T>> list,
        Func<T, string> keyOf,
        Func<T, long> get,
        Action<T, long> set
    )
        where T : class =>
        new(
            name,
            record =>
                list(record)
                    .Where(state => state is not null)
                    .GroupBy(keyOf)
                    .ToDictionary(states => states.Key, states => states.Max(get)),
            (merged, values, a, b) =>
            {
                var states = list(merged);
                var held = states.Select(keyOf).ToHashSet();
                foreach (var state in list(a).Concat(list(b)).Where(state => state is not null))
                    if (held.Add(keyOf(state)))
                        states.Add(Json.Parse<T>(Json.Write(state)));
                foreach (var state in states)
                    set(state, values.GetValueOrDefault(keyOf(state)));
            }
        );

    /// <summary>A set, such as the lessons done: what either holds.</summary>
    public static RecordEntry Set<T>(string name, Func<GameData, IEnumerable<T>> members, Action<GameData, T[]> set)
        where T : notnull =>
        new(
            name,
            record => members(record).Distinct().ToDictionary(member => $"{member}", _ => 1L),
            (merged, _, a, b) => set(merged, [.. members(a).Union(members(b)).Order()])
        );

    /// <summary>A single number that only grows.</summary>
    public static RecordEntry Greatest(string name, Func<GameData, int> get, Action<GameData, int> set) =>
        new(name, record => new() { [name] = get(record) }, (merged, values, _, _) => set(merged, (int)values[name]));

    /// <summary>
    /// A wait that a taking starts again, such as the truck's: the one that ends later, so that what was taken on
    /// one machine is not ready again because another saved later. Counting a wait keeps its end where it is, and
    /// a wait that has run out holds nothing that another copy lacks.
    /// </summary>
    public static RecordEntry Cooldown(string name, Func<GameData, TimedWait> get, Action<GameData, TimedWait> set) =>
        new(
            name,
            record => get(record) is { Length: > 0 } wait ? new() { [name] = (long)Math.Floor(End(wait)) } : [],
            (merged, _, a, b) => set(merged, End(get(b)) > End(get(a)) ? get(b) : get(a))
        );

    static double End(TimedWait wait) => wait.Start + wait.Length;
}
