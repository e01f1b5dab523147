namespace Zestova.Engine.Audio;

/// <summary>One playing of a sound: a handle by which it can be cut short.</summary>
public sealed class Voice
{
    const float FadePerFrame = 1 / (0.04f * Mixer.SampleRate);

    readonly bool loop;
    volatile bool isOver;
    volatile bool isPaused;
    long position;
    float gain = 1;

    internal Voice(bool loop) => this.loop = loop;

    /// <summary>The sound, which may still be rendering; dropped at the end so that a kept handle is light.</summary>
    internal Task<Recording>? Source { get; set; }

    internal bool IsOver => isOver;

    internal bool IsPaused
    {
        get => isPaused;
        set => isPaused = value;
    }

    /// <summary>Ends the sound with a fade just long enough not to click.</summary>
    public void Stop() => isOver = true;

    /// <summary>Adds the next frames to the mix, and says whether more are to come.</summary>
    internal bool AddTo(Span<float> mix)
    {
        var muted = isOver || isPaused;
        if (muted && position == 0)
            gain = 0;
        else if (Source is { IsCompletedSuccessfully: true })
            Advance(Source.Result, mix, muted ? -FadePerFrame : FadePerFrame);

        if (isOver && gain == 0)
            Source = null;
        return Source is not null;
    }

    void Advance(Recording recording, Span<float> mix, float fade)
    {
        for (var i = 0; i + 1 < mix.Length; i += Mixer.Channels)
        {
            if (!loop && position >= recording.Frames)
            {
                (isOver, gain) = (true, 0);
                return;
            }
            gain = Math.Clamp(gain + fade, 0, 1);
            if (gain == 0)
                return;
            var (left, right) = loop ? recording.Looped(position) : recording[(int)position];
            mix[i] += left * gain;
            mix[i + 1] += right * gain;
            position++;
        }
    }
}
