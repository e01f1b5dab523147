/*
 * Renders each track's notes into one interleaved stereo buffer, adds a reverb to the whole, then
 * scales it and rounds it to 16-bit samples. The order matters: the room must hear every track,
 * and the gain is measured on the finished mix. NoteRenderer makes the sound of a note, while pan,
 * force and start time are applied here as it is laid down.
 */
namespace Zestova.Engine.Audio.Synthesis;

/// <summary>Turns a score into sound. The same score always gives the same samples.</summary>
public static class Synthesiser
{
    const int Channels = Mixer.Channels;
    const float HighestPeak = 0.8f;
    const float Inaudible = 0.0002f;

    /// <summary>About the time over which the ear judges loudness.</summary>
    const double LoudnessSeconds = 0.2;

    public static Recording Render(Score score)
    {
        // Leaves room after the score for the longest release and the reverb's tail, so a note
        // that ends with the score can still ring out.
        var ringing = score.Tracks.Max(track => track.Instrument.Release) + Reverb.TailSeconds;
        var mix = new float[Frames(score.Seconds + ringing) * Channels];
        foreach (var track in score.Tracks)
            AddTrack(mix, track);
        AddRoom(mix, (float)score.Room);

        var gain = GainFor(mix, score.Level);
        var lastAudible = Array.FindLastIndex(mix, sample => MathF.Abs(sample) * gain > Inaudible);
        // Cuts the silent end at a whole frame: with two channels, a last audible index of 6 or 7
        // gives 4 frames, or 8 samples. When nothing is audible the index is -1, which divides to
        // 0 and leaves one silent frame.
        var samples = new short[(lastAudible / Channels + 1) * Channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(mix[i] * gain * short.MaxValue);
        return new Recording(samples, Frames(score.Seconds));
    }

    static void AddTrack(float[] mix, Track track)
    {
        // The squares of the two gains add up to 1, so panning keeps the power even: -1 gives left
        // 1 and right 0, and 0 gives both about 0.71.
        var (right, left) = Math.SinCos((track.Pan + 1) * Math.PI / 4);
        // Music repeats itself: each different note is rendered once and laid down wherever it falls.
        foreach (var alike in track.Notes.GroupBy(note => (note.Key, note.EndKey, Frames(note.Seconds))))
        {
            // Force and Start may differ within the group, so they are left to the laying down.
            var samples = NoteRenderer.Render(track.Instrument, alike.First());
            foreach (var note in alike)
            {
                var gain = track.Gain * note.Force;
                Lay(samples, mix.AsSpan(Frames(note.Start) * Channels), (float)(gain * left), (float)(gain * right));
            }
        }
    }

    static void Lay(float[] samples, Span<float> mix, float left, float right)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            mix[Channels * i] += samples[i] * left;
            mix[Channels * i + 1] += samples[i] * right;
        }
    }

    static void AddRoom(float[] mix, float amount)
    {
        // The right ear's delay lines are 26 samples longer, so the same dry input comes back
        // different on each side.
        var (left, right) = (new Reverb(spread: 0), new Reverb(spread: 26));
        for (var i = 0; i < mix.Length; i += Channels)
        {
            var dry = (mix[i] + mix[i + 1]) / 2;
            mix[i] += left.Next(dry) * amount;
            mix[i + 1] += right.Next(dry) * amount;
        }
    }

    /// <summary>The gain that brings the loudest moment to a level, as far as the highest peak allows.</summary>
    static float GainFor(float[] mix, double level)
    {
        var window = Frames(LoudnessSeconds) * Channels;
        double energy = 0,
            loudest = 0,
            peak = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            // A running sum of squares over the last window: each new sample enters as the one a
            // window earlier leaves.
            energy += mix[i] * mix[i] - (i < window ? 0 : mix[i - window] * mix[i - window]);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(mix[i]));
        }
        // The level is in decibels, so -20 asks for a loudness of 0.1. If the loudest window has
        // 0.05 and the peak is 0.5, that needs a gain of 2, but the peak allows only 1.6. Silence
        // gets 0, which avoids dividing by zero.
        return peak == 0
            ? 0
            : (float)Math.Min(Math.Pow(10, level / 20) / Math.Sqrt(loudest / window), HighestPeak / peak);
    }

    static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);
}
