namespace Zestova.Playtest.Hosting;

/// <summary>A level of the Breakfast Cafe with rules of one's own, which rebalancing the game does not change.</summary>
public sealed record TestLevel
{
    public int Id { get; init; } = 14;
    public (Objective Type, int Amount) Goal { get; init; } = (Objective.Dishes, 3);
    public (Limit Type, int Amount) Until { get; init; } = (Limit.Customers, 3);
    public Condition Condition { get; init; }
    public string Wave { get; init; } = "1_1_1";
    public string Shares { get; init; } = "";
    public int Interval { get; init; } = 3;
    public int Patience { get; init; } = 20;

    /// <summary>For a win of each stage.</summary>
    public int[] Experience { get; init; } = [50, 50, 50];

    public LevelData Data =>
        new()
        {
            id = Id,
            objectiveType = Always(Goal.Type),
            objective = Always(Goal.Amount),
            limitType = Always(Until.Type),
            limit = Always(Until.Amount),
            conditionType = Always(Condition),
            waves = [.. Always(Wave), .. Always(Wave)],
            foodSpawnPercents = Always(Shares),
            customerSpeed = Always(5f),
            customerIntervals = Always(Interval),
            customerWaitTime = Always(Patience),
            experiences = Experience,
        };

    /// <summary>Opens it for a player who has won all the levels before it, and has been made ready by <paramref name="prepare"/>.</summary>
    public TestGame Enter(Action<TestGame>? prepare = null, TestGame? game = null)
    {
        game ??= new();
        game.EnsurePlayer();
        game.WinThrough(1, Id - 1);
        prepare?.Invoke(game);
        return game.EnterLevel(Data);
    }

    static T[] Always<T>(T value) => [value, value, value];
}
