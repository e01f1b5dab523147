namespace Zestova.Playtest.Bot;

/// <summary>How quick the bot's hands and eyes are.</summary>
/// <param name="Reaction">Seconds from something happening until the player does anything about it.</param>
public sealed record Player(string Name, float TapsPerSecond, float Reaction)
{
    public static readonly Player Skilled = new("skilled", 3.5f, 0.2f);
    public static readonly Player Casual = new("casual", 2, 0.4f);
    public static readonly Player Slow = new("slow", 0.8f, 1);
    public static readonly Player Idle = new("idle", 0, 1);

    /// <summary>A casual player a little slower, who reads each lesson's sentence and does what it says before tapping where the hand points.</summary>
    public static readonly Player Learner = Casual with
    {
        Name = "learner",
        TapsPerSecond = 1.8f,
        Reaction = 0.5f,
        Like = Casual,
        ReadsLessons = true,
    };

    /// <summary>The player whose route and shopping this one shares.</summary>
    public Player? Like { get; init; }

    /// <summary>Answers each lesson step the way that <see cref="Bot.Learner"/> does.</summary>
    public bool ReadsLessons { get; init; }

    public bool Cooks => TapsPerSecond > 0;

    public bool IsLike(Player other) => this == other || Like == other;
}
