/*
 * Maps each StationEffect to its particles and its sound, and holds the styles for both working
 * and burning. ParticlesOf and SoundOf switch over the same values, so a new effect needs a case
 * in each. Without one it gets no particles, which makes SpotView build a Pour, and the pouring
 * sound to match. Styles build on one another, so a change to Steam or Sparks reaches every style
 * below that does not set the property itself.
 */
namespace Zestova.Gameplay.Stations;

/// <summary>What rises from a station's food, and what is heard, while it works.</summary>
static class StationEffects
{
    public static readonly ParticleStyle Steam = new("effects/steam")
    {
        IsStream = true,
        Count = 2,
        Life = 1.5f,
        Source = new(30, 0),
        Spread = 10,
        Speed = 42,
        StartScale = 0.6f,
        EndScale = 1,
    };

    /// <summary>
    /// Static fields are initialised from top to bottom, so Steam must stay above this, as must
    /// each base above what copies it.
    /// </summary>
    public static readonly ParticleStyle Smoke = Steam with
    {
        Art = ["effects/smoke:iron"],
        Count = 4,
        Spread = 40,
        Speed = 60,
        EndScale = 1.3f,
    };

    /// <summary>The moment of burning, which must catch the eye from across the worktop.</summary>
    public static readonly ParticleStyle Puff = new("effects/smoke:iron", "effects/smoke:iron", "effects/flame")
    {
        Count = 9,
        Life = 0.7f,
        Source = new(70, 20),
        Spread = 150,
        Speed = 170,
        StartScale = 0.7f,
        EndScale = 1.3f,
    };

    static readonly ParticleStyle Sparks = new("effects/dot:gold", "effects/dot:white")
    {
        IsStream = true,
        Count = 6,
        Life = 0.45f,
        Source = new(80, 10),
        Spread = 70,
        Speed = 170,
        Gravity = 520,
        StartScale = 0.4f,
        EndScale = 0.2f,
    };

    /// <summary>
    /// Keeps Steam's stream, spread of 10 and speed of 42.
    /// </summary>
    static readonly ParticleStyle Bubbles = Steam with
    {
        Art = ["effects/bubble:white"],
        Count = 5,
        Life = 0.8f,
        Source = new(80, 14),
        StartScale = 0.25f,
        EndScale = 0.6f,
    };
    /// <summary>
    /// Two steps from Steam: count 5, the source and the scales come from Bubbles, speed 42 from
    /// Steam through it.
    /// </summary>
    static readonly ParticleStyle Frost = Bubbles with
    {
        Art = ["effects/snowflake:white"],
        Spread = 200,
        Life = 1.2f,
        Spin = 120,
    };
    /// <summary>
    /// Flies and falls just as Sparks does, with speed 170 and gravity 520, but with 4 particles
    /// rather than 6.
    /// </summary>
    static readonly ParticleStyle Chips = Sparks with
    {
        Art = ["effects/dot:salmon", "effects/sparkle:white"],
        Count = 4,
    };

    /// <summary>
    /// Makes a new style at each call, as the colour differs by station. Pour also hands the same
    /// string to SKColor.Parse, so it must suit both that and the art name.
    /// </summary>
    public static ParticleStyle Splash(string color) =>
        Sparks with
        {
            Art = [$"effects/dot:{color}"],
            Count = 3,
            Source = new(10, 0),
            Speed = 130,
        };

    public static ParticleStyle? ParticlesOf(StationEffect effect) =>
        effect switch
        {
            StationEffect.Steam => Steam,
            StationEffect.Sizzle => Sparks,
            StationEffect.Bubbles => Bubbles,
            StationEffect.Frost => Frost,
            StationEffect.Chop => Chips,
            _ => null,
        };

    public static string SoundOf(StationEffect effect) =>
        effect switch
        {
            StationEffect.Steam => Sfx.Bake,
            StationEffect.Sizzle => Sfx.Sizzle,
            StationEffect.Bubbles => Sfx.Boil,
            StationEffect.Frost => Sfx.Churn,
            StationEffect.Chop => Sfx.Chop,
            _ => Sfx.Pour,
        };
}
