namespace Zestova.Core;

/// <summary>Music, effects and vibration, each behind the player's switch.</summary>
public sealed class AudioController : Singleton<AudioController>
{
    static readonly Pref<int> MusicSwitch = new("music_audio", 1);
    static readonly Pref<int> SfxSwitch = new("sfx_audio", 1);
    static readonly Pref<int> VibrationSwitch = new("vibrations", 1);

    (string Name, bool Loops)? tune;

    public bool Music
    {
        get => MusicSwitch.IsOn;
        set
        {
            MusicSwitch.IsOn = value;
            ApplyMusic();
        }
    }

    public bool SFX
    {
        get => SfxSwitch.IsOn;
        set => SfxSwitch.IsOn = value;
    }

    public bool Vibration
    {
        get => VibrationSwitch.IsOn;
        set => VibrationSwitch.IsOn = value;
    }

    /// <summary>Brings the music into line with its switch, which may have been reset since it was last set.</summary>
    public void ResetSound()
    {
        if (Music != App.Mixer.IsMusicPlaying)
            ApplyMusic();
    }

    /// <summary>While music is off the tune is only remembered, and plays once it is switched on.</summary>
    public void PlayMusic(string clip, bool loop)
    {
        tune = (clip, loop);
        ApplyMusic();
    }

    public void PauseMusic() => App.Mixer.PauseMusic();

    public void UnPauseMusic() => App.Mixer.ResumeMusic();

    /// <summary>Returns the sound, for a caller that may want to cut it short; null when effects are off.</summary>
    public Voice? PlaySfx(string clip) => SFX ? App.Mixer.Play(clip) : null;

    public void Vibrate()
    {
        if (Vibration)
            App.Get<IDevice>().Vibrate();
    }

    void ApplyMusic()
    {
        if (Music && tune is var (name, loops))
            App.Mixer.PlayMusic(name, loops);
        else
            App.Mixer.StopMusic();
    }
}
