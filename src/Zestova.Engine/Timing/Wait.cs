namespace Zestova.Engine.Timing;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Frame => default;

    /// <summary>Game time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Real(float seconds) => new() { Duration = seconds, IsReal = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);
}
