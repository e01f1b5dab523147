namespace Zestova.Playtest.Shots;

/// <summary>A picture to take: <paramref name="Stage"/> brings a newly launched game to the moment.</summary>
sealed record Shot(string Name, Action<TestGame> Stage)
{
    /// <summary>Changes the world that the game is launched in, such as its date.</summary>
    public Func<TestSetup, TestSetup> Setup { get; init; } = setup => setup;

    /// <summary>
    /// Whether the panels that a season opens by itself, at Christmas or after a win in a holiday's window, may
    /// come up. Otherwise they count as seen, so that the shots of every other screen hold on every date of the year.
    /// </summary>
    public bool IsGreetedBySeason { get; init; }

    /// <summary>Seconds left for what has just opened to finish popping up.</summary>
    public float Settle { get; init; } = 0.6f;
}
