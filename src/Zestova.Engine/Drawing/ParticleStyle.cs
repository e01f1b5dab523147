namespace Zestova.Engine.Drawing;

/// <summary>How <see cref="Particles"/> look and move. Each particle shows one of the <paramref name="Art"/> and fades as it ends.</summary>
public sealed record ParticleStyle(params string[] Art)
{
    public int Count { get; init; } = 12;
    public float Life { get; init; } = 1;

    /// <summary>A stream goes on for as long as it is shown; a burst happens once and removes itself.</summary>
    public bool IsStream { get; init; }
    public bool IsReal { get; init; }

    /// <summary>The box that particles start in.</summary>
    public Vector2 Source { get; init; }

    /// <summary>Degrees from the right, anticlockwise, give or take half the <see cref="Spread"/>.</summary>
    public float Direction { get; init; } = 90;
    public float Spread { get; init; } = 360;
    public float Speed { get; init; } = 200;
    public float Gravity { get; init; }

    /// <summary>The most degrees a second that a particle turns, either way.</summary>
    public float Spin { get; init; }
    public float StartScale { get; init; } = 1;
    public float EndScale { get; init; } = 1;
}
