namespace Zestova.Playtest.Bot;

/// <summary>How quick the bot's hands and eyes are.</summary>
/// <param name="Reaction">Seconds from something happening until the player does anything about it.</param>
public sealed record Player(string Name, float TapsPerSecond, float Reaction)
{
    public static readonly Player Skilled = new("skilled", 3.5f, 0.2f);
    public static readonly Player Casual = new("casual", 2, 0.4f);
    public static readonly Player Slow = new("slow", 0.8f, 1);
    public static readonly Player Idle = new("idle", 0, 1);

    public bool Cooks => TapsPerSecond > 0;
}
