namespace Zestova.Engine.Audio.Synthesis;

/// <summary>A timbre: sine overtones and a band of noise about the note's pitch, under one envelope.</summary>
public sealed record Instrument(params Overtone[] Overtones)
{
    /// <summary>Seconds to full strength.</summary>
    public double Attack { get; init; } = 0.002;

    /// <summary>Seconds to silence after the note's written end.</summary>
    public double Release { get; init; } = 0.1;

    /// <summary>Semitones above its pitch at which a note begins, as a struck skin does.</summary>
    public double Bend { get; init; }

    /// <summary>Semitones that a held note wavers by.</summary>
    public double Vibrato { get; init; }

    /// <summary>Breath, rattle or hiss, centred on a multiple of the pitch like any overtone.</summary>
    public Overtone? Noise { get; init; }

    /// <summary>How narrow the noise's band is: under 1 a hiss, over 5 nearly a whistle.</summary>
    public double Resonance { get; init; } = 1;

    /// <summary>Pops a second into which the noise is broken; 0 leaves it smooth.</summary>
    public double Crackle { get; init; }
}
