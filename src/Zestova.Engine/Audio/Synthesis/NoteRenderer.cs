/*
 * Builds a note as one channel of samples: dying sines and filtered noise are summed into a
 * buffer, then shaped by one envelope. Render first works out the pitch of each block, and AddSine
 * and AddNoise both follow that curve, so glide, bend and vibrato move them together. Both only
 * add to the buffer, so the envelope has to come last. Nothing is kept between calls.
 */
namespace Zestova.Engine.Audio.Synthesis;

/// <summary>Makes the samples of one note on one instrument.</summary>
static class NoteRenderer
{
    const double Rate = Mixer.SampleRate;
    const double HighestHertz = 14000;
    const double BendSeconds = 0.018;
    const double VibratoHertz = 5.4;
    const double VibratoOnsetSeconds = 0.3;
    const double PopSeconds = 0.003;

    /// <summary>Pitch is worked out once for this many frames, which keeps sines out of the inner loops.</summary>
    const int Block = 32;

    public static float[] Render(Instrument instrument, Note note)
    {
        var samples = new float[(int)((note.Seconds + instrument.Release) * Rate)];
        // The extra block covers a remainder, as 100 frames need 3 whole blocks and one of 4, and
        // keeps Max from meeting an empty array.
        var hertz = new double[samples.Length / Block + 1];
        for (var block = 0; block < hertz.Length; block++)
            hertz[block] = Hertz(instrument, note, block * Block / Rate);

        foreach (var overtone in instrument.Overtones)
            AddSine(samples, hertz, overtone);
        // Seeded from the note, so that rendering it again gives the same noise.
        if (instrument.Noise is { } noise)
            AddNoise(samples, hertz, noise, instrument, new Random(note.Key + samples.Length));

        for (var i = 0; i < samples.Length; i++)
        {
            var rise = Math.Min(1, i / (instrument.Attack * Rate));
            // The fall begins at the written end and is squared below: halfway through the release
            // the note is at a quarter of its strength.
            var fall = Math.Min(1, (samples.Length - i) / (instrument.Release * Rate));
            samples[i] *= (float)(rise * fall * fall);
        }
        return samples;
    }

    static double Hertz(Instrument instrument, Note note, double time)
    {
        // Held at 1 after the written end, so the release rings on at EndKey.
        var glide = double.Lerp(note.Key, note.EndKey, Math.Min(1, time / note.Seconds));
        // Shrinks by a factor of e every 18 ms: of 16 semitones, about 5.9 are left by then.
        var bend = instrument.Bend * Math.Exp(-time / BendSeconds);
        var vibrato =
            instrument.Vibrato * Math.Min(1, time / VibratoOnsetSeconds) * Math.Sin(Math.Tau * VibratoHertz * time);
        // Key 69 is 440 Hz, so key 60 gives 440 * 2^(-9/12), about 261.6 Hz.
        return 440 * Math.Pow(2, (glide + bend + vibrato - 69) / Harmony.Octave);
    }

    /// <summary>A point turned a little, and drawn a little inwards, each frame traces a dying sine.</summary>
    static void AddSine(float[] samples, double[] hertz, Overtone overtone)
    {
        // Judged by the highest pitch in the whole note, so an overtone is either heard throughout
        // or left out.
        if (hertz.Max() * overtone.Ratio > HighestHertz)
            return;
        var decay = DecayPerFrame(overtone.Decay);
        double x = overtone.Gain,
            y = 0;
        // Stops once the amplitude is down to 0.00001, the root of 1e-10. The point carries over
        // from block to block, so a change of pitch causes no jump.
        for (var block = 0; block < hertz.Length && x * x + y * y > 1e-10; block++)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * hertz[block] * overtone.Ratio / Rate);
            for (var i = block * Block; i < Math.Min(samples.Length, (block + 1) * Block); i++)
            {
                samples[i] += (float)y;
                (x, y) = ((x * cos - y * sin) * decay, (x * sin + y * cos) * decay);
            }
        }
    }

    /// <summary>White noise through a state-variable band-pass filter, about as strong at any pitch.</summary>
    static void AddNoise(float[] samples, double[] hertz, Overtone noise, Instrument instrument, Random random)
    {
        var (decay, popDecay) = (DecayPerFrame(noise.Decay), DecayPerFrame(PopSeconds));
        var damping = 1 / instrument.Resonance;
        double gain = noise.Gain,
            pop = 1,
            bandState = 0,
            lowState = 0;
        for (var block = 0; block < hertz.Length; block++)
        {
            var tuning = Math.Tan(Math.PI * Math.Min(hertz[block] * noise.Ratio, HighestHertz) / Rate);
            // A lower or narrower band lets less of the noise through, which this evens out.
            var makeUp = Math.Sqrt(damping / tuning);
            for (var i = block * Block; i < Math.Min(samples.Length, (block + 1) * Block); i++)
            {
                // At 90 pops a second, each frame has a chance of about 1 in 490 to start one of
                // random height; between them the last dies away.
                if (instrument.Crackle > 0)
                    pop = random.NextDouble() < instrument.Crackle / Rate ? random.NextDouble() : pop * popDecay;
                var white = (2 * random.NextDouble() - 1) * pop;
                // Needs both states as the previous frame left them, so they are updated only
                // afterwards.
                var band = (bandState + tuning * (white - lowState)) / (1 + tuning * (tuning + damping));
                bandState = 2 * band - bandState;
                lowState += 2 * tuning * band;
                samples[i] += (float)(band * makeUp * gain);
                gain *= decay;
            }
        }
    }

    /// <summary>
    /// The factor that, applied each frame, leaves 1/e, about 37 %, after the given seconds.
    /// </summary>
    static double DecayPerFrame(double seconds) => Math.Exp(-1 / (seconds * Rate));
}
