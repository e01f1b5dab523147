namespace Zestova.Playtest.Shots;

/// <summary>A picture to take: <paramref name="Stage"/> brings a newly launched game to the moment.</summary>
sealed record Shot(string Name, Action<TestGame> Stage)
{
    /// <summary>Changes the world that the game is launched in, such as its date.</summary>
    public Func<TestSetup, TestSetup> Setup { get; init; } = setup => setup;

    /// <summary>Seconds left for what has just opened to finish popping up.</summary>
    public float Settle { get; init; } = 0.6f;
}
