namespace Zestova.Playtest.Bot;

/// <summary>How one play of a level went.</summary>
public sealed class LevelResult(GameController level)
{
    public bool IsWon { get; } = level.isGameWin;

    /// <summary>The gold, hearts or dishes that count towards the objective.</summary>
    public int Score { get; } = level.ObjectiveProgress;
    public int Objective { get; } = level.levelData.Objective;
    public bool KeptCondition { get; } = level.CheckGameCondition();
    public int Unserved { get; } = level.totalUnservedCustomer;
    public int Thrown { get; } = level.throwFoods.Count;

    /// <summary>A rescue was taken, or there was a booster or a treat to be had. Such a play proves nothing about the level.</summary>
    public bool HadHelp { get; } =
        level.itemUsed > 0
        || level.isCheat
        || LevelDataController
            .Boosters.Concat([ItemType.IceCream, ItemType.Pudding])
            .Any(item =>
                LevelDataController.Instance.CheckItemActive(item) || DataController.Instance.GetItemQuantity(item) > 0
            );

    /// <summary>What a win takes home.</summary>
    public int Gold { get; } = level.GetGoldsReward();
    public int ComboGold { get; } = level.comboGold;
    public float Seconds { get; } = level.playTime;

    /// <summary>The score beyond the objective, as a share of it.</summary>
    public float Margin => (float)Score / Objective - 1;

    public override string ToString() =>
        $"{Score} of {Objective}{(KeptCondition ? "" : ", condition broken")}, {Unserved} unserved{(Thrown > 0 ? $", {Thrown} thrown away" : "")}, {Seconds:0} s";
}
