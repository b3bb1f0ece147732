namespace Trickbox.Game;

/// <summary>Plays the sound effects. Switching them off mutes the sources, so callers never have to ask.</summary>
public sealed class Sound : Component
{
    const string EnabledKey = "sound_enabled";

    public AudioSource audioSource = new();
    public AudioSource loopAudioSource = new();

    public AudioClip targetEnd = Sfx.Arrive;
    public AudioClip score_count = Sfx.Count;
    public AudioClip ui_slider_show = Sfx.SlideIn;
    public AudioClip ui_slider_hide = Sfx.SlideOut;

    /// <summary>By <see cref="Button"/>.</summary>
    public AudioClip[] buttonClips = [Sfx.Click];

    /// <summary>By <see cref="Others"/>.</summary>
    public AudioClip[] otherClips = [Sfx.Wrong, Sfx.Correct, Sfx.Win, Sfx.Coins, Sfx.Shutter];

    bool _tempMute;

    public enum Button { Default }

    public enum Others { Wrong, Correct, Win, CoinMove, SrceenShot }

    public static Sound instance => Singleton<Sound>.Required;

    public bool IsEnabled() => CPlayerPrefs.GetBool(EnabledKey, true);
    public bool IsMuted() => !IsEnabled();

    public void SetEnabled(bool enabled)
    {
        CPlayerPrefs.SetBool(EnabledKey, enabled);
        UpdateSetting();
    }

    public void UpdateSetting() => MuteSources(IsMuted());

    /// <summary>Silences the effects for a while; false brings back what held before.</summary>
    public void SetMute(bool isMute)
    {
        if (isMute) _tempMute = audioSource.Mute;
        MuteSources(isMute || _tempMute);
    }

    public void PlayButton(Button type = Button.Default) => Play(buttonClips[(int)type]);

    public void Play(Others type, float volume = 1)
    {
        audioSource.Volume = volume;
        Play(otherClips[(int)type]);
    }

    public void Play(AudioClip? clip) => audioSource.PlayOneShot(clip);

    public void Play(AudioSource source)
    {
        if (IsEnabled()) source.Play();
    }

    /// <summary>Plays once, on the second source, where <see cref="StopLooping"/> can end it and spare other effects.</summary>
    public void PlayLooping(Others type, float volume = 1)
    {
        loopAudioSource.Volume = volume;
        loopAudioSource.PlayOneShot(otherClips[(int)type]);
    }

    /// <inheritdoc cref="PlayLooping"/>
    public void PlaySoundLooping(AudioClip clip, float volume = 1)
    {
        loopAudioSource.Volume = volume;
        loopAudioSource.Clip = clip;
        loopAudioSource.PlayOneShot(clip);
    }

    public void StopSound() => audioSource.Stop();
    public void StopLooping() => loopAudioSource.Stop();

    protected override void OnAttach() => Node.With(audioSource, loopAudioSource);
    protected override void OnCreate() => Singleton<Sound>.Current = this;
    protected override void OnBegin() => UpdateSetting();

    void MuteSources(bool mute) => audioSource.Mute = loopAudioSource.Mute = mute;
}
