namespace Zestova.Core.Player;

/// <summary>How the last level went, for the offers that follow it.</summary>
/// <param name="result">1 for a win, 0 for a loss.</param>
/// <param name="loseType">The id of the booster that would have helped; 3 if time ran out, 4 if customers did.</param>
public sealed record PlayedLevelData(
    int chapter,
    int id,
    int result,
    int loseType,
    IReadOnlyList<ItemType> UsedBoosterList
);
