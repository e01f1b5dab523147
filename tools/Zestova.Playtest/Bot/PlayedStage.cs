namespace Zestova.Playtest.Bot;

/// <param name="Result">Of the last try.</param>
/// <param name="Earned">The gold from the restaurant so far.</param>
/// <param name="Prices">Of all the upgrades that have come on offer in it so far.</param>
sealed record PlayedStage(LevelData Level, int Stage, LevelResult Result, int Tries, int Earned, int Prices)
{
    public override string ToString() =>
        $"{Level.chapter}-{Level.id} stage {Stage + 1}: {(Result.IsWon ? "won" : "lost")} on try {Tries}, {Level.objectiveType[Stage]} {Result}, earned {Earned}";
}
