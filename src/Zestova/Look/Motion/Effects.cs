/*
 * Describes two particle bursts as shared settings, both on real time so that they also play while
 * the game is paused.
 */
namespace Zestova.Look.Motion;

/// <summary>The particles that celebrate something.</summary>
public static class Effects
{
    public static readonly ParticleStyle Sparkles = new("effects/sparkle:gold", "effects/sparkle:white")
    {
        Count = 10,
        Life = 0.6f,
        Speed = 260,
        Spin = 200,
        EndScale = 0.3f,
        IsReal = true,
    };

    /// <summary>
    /// Sixty pieces live 2.4 seconds, against ten for 0.6 in Sparkles, and gravity pulls them down.
    /// </summary>
    public static readonly ParticleStyle Confetti = new(
        "effects/confetti:red",
        "effects/confetti:gold",
        "effects/confetti:blue",
        "effects/confetti:green",
        "effects/streamer:pink"
    )
    {
        Count = 60,
        Life = 2.4f,
        Source = new(500, 60),
        Spread = 130,
        Speed = 950,
        Gravity = 1100,
        Spin = 420,
        IsReal = true,
    };
}
