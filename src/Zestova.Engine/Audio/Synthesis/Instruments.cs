/*
 * Looks up an instrument's timbre by name in one switch, making a new Instrument at each call.
 * ScoreParser asks for one at each track line, and NoteRenderer later turns the numbers into
 * samples. Overtones are listed as ratio to the pitch, gain and decay in seconds, and Noise takes
 * the same three. Entries that begin with an empty new() have no sines, so Noise is all that
 * sounds. Properties that an entry leaves out keep Instrument's defaults, such as the kick's
 * Release of 0.1 seconds.
 */
namespace Zestova.Engine.Audio.Synthesis;

/// <summary>The band. Drums are tuned so that middle C, a score's "x", is their natural sound.</summary>
static class Instruments
{
    /// <summary>
    /// Names match exactly, case included; any other throws a FormatException, to which ScoreParser
    /// adds the line. For the kick at key 60, 261.6 Hz, the ratio 0.22 gives 57.6 Hz, and a Bend of
    /// 16 starts it 16 semitones higher, near 145 Hz. Ratios a hair apart, such as 1 and 1.004 in
    /// the pad, drift in and out of step about once a second at that key. Attack has to stay above
    /// 0, since NoteRenderer divides by it and 0 / 0 would make the first sample NaN. Resonance is
    /// a divisor too wherever there is Noise.
    /// </summary>
    public static Instrument Named(string name) =>
        name switch
        {
            "marimba" => new(new(1, 1, 0.28), new(4, 0.3, 0.05), new(9.9, 0.06, 0.015)) { Release = 0.35 },
            "steelpan" => new(new(1, 0.8, 0.4), new(2.003, 0.5, 0.28), new(3, 0.2, 0.16), new(4.02, 0.08, 0.08))
            {
                Attack = 0.006,
                Release = 0.3,
            },
            "bell" => new(new(1, 0.9, 0.55), new(2, 0.2, 0.3), new(3.01, 0.12, 0.18), new(5.4, 0.07, 0.06))
            {
                Release = 0.9,
            },
            "chime" => new(new(1, 0.9, 0.11), new(2.76, 0.25, 0.05), new(5.4, 0.1, 0.02))
            {
                Attack = 0.001,
                Release = 0.3,
            },
            "pluck" => new(
                new(1, 0.7, 0.5),
                new(2, 0.45, 0.3),
                new(3, 0.28, 0.18),
                new(4, 0.16, 0.12),
                new(5, 0.07, 0.08),
                new(6, 0.08, 0.05),
                new(8, 0.05, 0.03)
            )
            {
                Attack = 0.003,
                Release = 0.14,
            },
            "keys" => new(new(1, 0.9, 0.9), new(2, 0.28, 0.45), new(3, 0.1, 0.2), new(7, 0.04, 0.04))
            {
                Attack = 0.004,
                Release = 0.16,
            },
            "bass" => new(new(1, 0.9, 0.7), new(2, 0.45, 0.35), new(3, 0.2, 0.18), new(4, 0.08, 0.1))
            {
                Attack = 0.007,
                Release = 0.06,
            },
            "pad" => new(new(1, 0.5), new(1.004, 0.2), new(1.995, 0.16), new(3.005, 0.06))
            {
                Attack = 0.25,
                Release = 0.45,
            },
            "flute" => new(new(1, 0.7), new(2, 0.17), new(3, 0.06))
            {
                Attack = 0.03,
                Release = 0.07,
                Vibrato = 0.13,
                Noise = new(2, 0.08, 0.12),
                Resonance = 3,
            },
            "whistle" => new(new(1, 0.7), new(2, 0.02))
            {
                Attack = 0.02,
                Release = 0.06,
                Bend = -0.8,
                Vibrato = 0.2,
            },
            "reed" => new(
                new(1, 0.45),
                new(1.004, 0.15),
                new(2, 0.28),
                new(2.994, 0.2),
                new(4, 0.1),
                new(5.01, 0.06),
                new(6, 0.03)
            )
            {
                Attack = 0.022,
                Release = 0.06,
            },
            "hum" => new(new(1, 0.55), new(2, 0.4), new(3, 0.25), new(4, 0.07), new(7, 0.02))
            {
                Attack = 0.025,
                Release = 0.06,
                Vibrato = 0.3,
            },
            "bubble" => new(new(1, 1, 0.06), new(2, 0.08, 0.03)) { Attack = 0.003, Release = 0.03 },
            "kick" => new(new(0.22, 1.2, 0.08), new(0.44, 0.25, 0.03)) { Bend = 16 },
            "drum" => new(new(1, 1, 0.07), new(1.6, 0.3, 0.035)) { Bend = 3, Noise = new(6, 0.15, 0.008) },
            "wood" => new(new(3, 1, 0.018), new(7.3, 0.3, 0.008))
            {
                Attack = 0.0006,
                Release = 0.05,
                Noise = new(9, 0.2, 0.003),
            },
            "brush" => new(new Overtone(0.75, 0.35, 0.03)) { Noise = new(11, 0.6, 0.05), Resonance = 0.8 },
            "shaker" => new()
            {
                Attack = 0.012,
                Release = 0.04,
                Noise = new(26, 0.7, 0.03),
                Resonance = 2,
            },
            "noise" => new()
            {
                Attack = 0.07,
                Release = 0.2,
                Noise = new(1, 0.5),
                Resonance = 1.8,
            },
            "crackle" => new()
            {
                Attack = 0.02,
                Release = 0.3,
                Noise = new(1, 1),
                Resonance = 1.2,
                Crackle = 90,
            },
            _ => throw new FormatException($"'{name}' is not an instrument"),
        };
}
