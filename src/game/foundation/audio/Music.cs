/*
 * Holds one looping source whose track is chosen by Type and whose on/off setting is saved in
 * CPlayerPrefs. Play starts a routine that fades the old track, swaps the clip and plays it if
 * music is enabled. Pause works apart from the setting and remembers whether there was anything to
 * resume.
 */
namespace Trickbox.Game;

/// <summary>Plays one background track at a time, fading the old one out first.</summary>
public sealed class Music : Component
{
    const string EnabledKey = "music_enabled";
    const float TrackVolume = 0.2f;
    const float FadeStep = 0.2f;
    const float FadeStepSeconds = 0.1f;

    public AudioSource audioSource = new() { Loop = true, Volume = TrackVolume };

    /// <summary>By <see cref="Type"/>.</summary>
    public AudioClip?[] musicClips = [null, Tunes.Welcome, Tunes.Musing, Tunes.Sneaking, Tunes.Puzzling];

    /// <summary>
    /// Changes only after the fade, so until then it still names the old track. While it is None,
    /// the parameterless Play does nothing.
    /// </summary>
    public Type currentType;

    bool _isPause;
    bool _audioSourceIsPlay;

    public enum Type { None, Menu, Main_0, Main_1, Main_2 }

    public static Music instance => Singleton<Music>.Required;

    public bool IsEnabled() => CPlayerPrefs.GetBool(EnabledKey, true);
    public bool IsMuted() => !IsEnabled();

    public void SetEnabled(bool enabled, bool updateMusic = false)
    {
        CPlayerPrefs.SetBool(EnabledKey, enabled);
        if (updateMusic) UpdateSetting();
    }

    public void UpdateSetting()
    {
        if (IsEnabled()) Play();
        else Stop();
    }

    public void Play() => Play(currentType);

    public void Play(Type type)
    {
        if (type == Type.None || (type == currentType && audioSource.IsPlaying)) return;

        // A change that is still fading would otherwise finish last and replace this one.
        StopRoutines();
        Run(ChangeTrack(type));
    }

    public void Stop() => audioSource.Stop();
    public void SetMute(bool isMute) => audioSource.Mute = isMute;

    public void Pause(bool isPause)
    {
        // A second Pause(true) would find the source silent, record that nothing was playing, and
        // so keep the music from resuming.
        if (isPause == _isPause) return;

        _isPause = isPause;
        if (isPause)
        {
            _audioSourceIsPlay = audioSource.IsPlaying;
            audioSource.Pause();
        }
        else if (_audioSourceIsPlay)
        {
            audioSource.Play();
        }
    }

    protected override void OnAttach() => Node.Add(audioSource);
    protected override void OnCreate() => Singleton<Music>.Current = this;

    IEnumerable<Wait> ChangeTrack(Type type)
    {
        // From the usual volume of 0.2 this takes one step: down to 0, then a wait of 0.1 seconds.
        while (audioSource.Volume >= FadeStep)
        {
            audioSource.Volume -= FadeStep;
            yield return Wait.Seconds(FadeStepSeconds);
        }

        audioSource.Stop();
        currentType = type;
        audioSource.Clip = musicClips[(int)type];
        audioSource.Volume = TrackVolume;
        // With music off, the track has still been chosen, so switching it on later plays the one
        // last asked for.
        if (IsEnabled()) audioSource.Play();
    }
}
