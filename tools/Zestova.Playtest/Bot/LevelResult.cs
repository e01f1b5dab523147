namespace Zestova.Playtest.Bot;

/// <summary>How one play of a level went.</summary>
/// <param name="Score">The gold, hearts or dishes that count towards the objective.</param>
/// <param name="Gold">What a win takes home.</param>
public sealed record LevelResult(
    bool IsWon,
    int Score,
    int Objective,
    bool KeptCondition,
    int Unserved,
    int Gold,
    float Seconds
)
{
    public static LevelResult Of(GameController level) =>
        new(
            level.isGameWin,
            level.ObjectiveProgress,
            level.levelData.Objective,
            level.CheckGameCondition(),
            level.totalUnservedCustomer,
            level.GetGoldsReward(),
            level.playTime
        );

    public override string ToString() =>
        $"{Score} of {Objective}{(KeptCondition ? "" : ", condition broken")}, {Unserved} unserved, {Seconds:0} s";
}
