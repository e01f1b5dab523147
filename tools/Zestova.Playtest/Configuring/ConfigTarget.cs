namespace Zestova.Playtest.Configuring;

/// <summary>A key, and the restaurant and level in which what it feeds is played; a key of no restaurant has none.</summary>
sealed record ConfigTarget(string Key, int? Chapter, int Level);
