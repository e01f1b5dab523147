namespace Zestova.Engine.Animation;

/// <summary>A named, keyframed animation. It holds no state, so one serves any number of nodes.</summary>
public sealed record Clip(string Name, float Duration, params Channel[] Channels)
{
    public bool Loops { get; init; }

    /// <summary>Goes on while the game is paused, as a dialog's must.</summary>
    public bool IsReal { get; init; }

    /// <summary>Named moments, in seconds from the start.</summary>
    public (float Time, string Name)[] Events { get; init; } = [];
}
