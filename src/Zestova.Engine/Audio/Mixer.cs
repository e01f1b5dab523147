namespace Zestova.Engine.Audio;

/// <summary>
/// Plays one tune and many overlapping effects. <see cref="Mix"/> belongs to the sound device's
/// thread, everything else to the main thread.
/// </summary>
/// <param name="readScore">Gives the text of a named score, and throws for an unknown name.</param>
/// <param name="onError">Hears of a missing or faulty score, once; it may be called on any thread.</param>
public sealed class Mixer(Func<string, string> readScore, Action<Exception> onError)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const int MaxEffects = 16;
    const int CachedTunes = 2;
    const float Ceiling = 0.95f;
    const float LimiterRelease = 1 / (0.15f * SampleRate);

    readonly Dictionary<string, string?> scores = [];
    readonly Dictionary<string, Task<Recording>> effects = [];
    readonly List<(string Name, Task<Recording> Recording)> tunes = [];
    readonly List<Voice> voices = [];
    readonly Lock voicesLock = new();
    Voice? tune;
    bool isOpen;
    float limiterGain = 1;

    /// <summary>Raised with the name of each effect or tune that is started.</summary>
    public event Action<string>? Played;

    /// <summary>The tune last started, even if it has stopped since.</summary>
    public string? Music { get; private set; }

    public bool IsMusicPlaying => tune is { IsOver: false, IsPaused: false };

    /// <summary>Begins rendering, once there is a device to hear it. Until then sounds are only checked.</summary>
    public void Open(IEnumerable<string> preload)
    {
        isOpen = true;
        if (Music is not null && tune is { IsOver: false })
            Start(tune, TuneRecording(Music));
        foreach (var sound in preload)
            EffectRecording(sound);
    }

    /// <summary>Plays an effect over whatever else is sounding; in a crowd the oldest gives way.</summary>
    public Voice Play(string sound)
    {
        var voice = new Voice(loop: false);
        if (ScoreText(sound) is not null && isOpen)
            Start(voice, EffectRecording(sound));
        Played?.Invoke(sound);
        return voice;
    }

    /// <summary>Replaces the tune. The new one is heard from its beginning as soon as it is rendered.</summary>
    public void PlayMusic(string sound, bool loop)
    {
        StopMusic();
        Music = sound;
        tune = new Voice(loop);
        if (ScoreText(sound) is not null && isOpen)
            Start(tune, TuneRecording(sound));
        Played?.Invoke(sound);
    }

    public void StopMusic() => tune?.Stop();

    public void PauseMusic() => tune?.IsPaused = true;

    public void ResumeMusic() => tune?.IsPaused = false;

    /// <summary>Fills the device's buffer with the next frames, left and right in turn.</summary>
    public void Mix(Span<float> interleaved)
    {
        interleaved.Clear();
        lock (voicesLock)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(interleaved))
                    voices.RemoveAt(i);
            }
        }
        Limit(interleaved);
    }

    /// <summary>Ducks the whole mix at once under a peak, and lets it swell back slowly.</summary>
    void Limit(Span<float> mix)
    {
        for (var i = 0; i + 1 < mix.Length; i += Channels)
        {
            limiterGain += (1 - limiterGain) * LimiterRelease;
            var peak = MathF.Max(MathF.Abs(mix[i]), MathF.Abs(mix[i + 1]));
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            mix[i] *= limiterGain;
            mix[i + 1] *= limiterGain;
        }
    }

    void Start(Voice voice, Task<Recording> recording)
    {
        lock (voicesLock)
        {
            var sounding = voices.FindAll(other => other != tune && !other.IsOver);
            if (voice != tune && sounding.Count >= MaxEffects)
                sounding[0].Stop();
            voice.Source = recording;
            voices.Add(voice);
        }
    }

    Task<Recording> EffectRecording(string sound)
    {
        if (!effects.TryGetValue(sound, out var recording))
            effects[sound] = recording = Render(sound);
        return recording;
    }

    Task<Recording> TuneRecording(string sound)
    {
        var recording = tunes.Find(cached => cached.Name == sound).Recording ?? Render(sound);
        tunes.Remove((sound, recording));
        tunes.Add((sound, recording));
        if (tunes.Count > CachedTunes)
            tunes.RemoveAt(0);
        return recording;
    }

    Task<Recording> Render(string sound)
    {
        if (ScoreText(sound) is not { } text)
            return Task.FromResult(Recording.Silence);
        return Task.Run(() =>
        {
            try
            {
                return Synthesiser.Render(Score.Parse(sound, text));
            }
            catch (Exception error)
            {
                onError(error);
                return Recording.Silence;
            }
        });
    }

    string? ScoreText(string sound)
    {
        if (scores.TryGetValue(sound, out var text))
            return text;
        try
        {
            return scores[sound] = readScore(sound);
        }
        catch (Exception error)
        {
            scores[sound] = null;
            onError(error);
            return null;
        }
    }
}
