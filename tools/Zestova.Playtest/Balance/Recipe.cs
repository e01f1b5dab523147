namespace Zestova.Playtest.Balance;

/// <summary>All that a restaurant's levels are made from, besides its kitchen and its definition. See docs/levels.md.</summary>
/// <param name="Experience">For winning the easiest stage.</param>
sealed record Recipe(int Chapter, int Experience, Demands Easiest, Demands Hardest)
{
    /// <summary>The levels that keep their key until their second win.</summary>
    public int[] LateKeys { get; init; } = [];

    /// <summary>How many of the first levels the slow player must be able to win without an upgrade.</summary>
    public int GentleLevels { get; init; }

    /// <summary>First stages that are not left to chance, by level.</summary>
    public Dictionary<int, Goal> Goals { get; init; } = [];

    public static IEnumerable<Recipe> ReadAll(string folder) =>
        Directory.GetFiles(folder).Order().Select(file => Json.ParseDescription<Recipe>(File.ReadAllText(file)));
}
