/*
 * Keeps a music switch and an effects switch in SettingsStore and applies each to its own audio
 * source. The sources join the node on attach, the instance is published on create, and both
 * switches are applied on begin. Setting a switch only saves it; the matching update method must
 * follow before its source starts or stops.
 */
namespace Trickbox.Game;

/// <summary>A simpler player than <see cref="Sound"/> and <see cref="Music"/>, with an on/off pair of its own.</summary>
public sealed class AudioController : Component
{
    public AudioClip correctAnswerClip = Sfx.Correct;
    public AudioClip wrongAnswerClip = Sfx.Wrong;
    public AudioSource musicAudioSource = new() { Loop = true };
    public AudioSource sfxAudioSource = new();

    bool musicState = true;
    bool sfxState = true;

    /// <summary>
    /// Null until a controller has been created, so callers must check it.
    /// </summary>
    public static AudioController? Instance => Singleton<AudioController>.Current;

    public bool MusicState
    {
        get => musicState = Read(GameKey.MUSIC_STATE, musicState);
        set => Write(GameKey.MUSIC_STATE, musicState = value);
    }

    public bool SFXState
    {
        get => sfxState = Read(GameKey.SFX_STATE, sfxState);
        set => Write(GameKey.SFX_STATE, sfxState = value);
    }

    public void UpdateMusic() => PlayOrStop(musicAudioSource, MusicState);
    public void UpdateSFX() => PlayOrStop(sfxAudioSource, SFXState);

    public void ChangeSFXState()
    {
        SFXState = !SFXState;
        UpdateSFX();
    }

    public void PlayWrongAnswerSound()
    {
        if (SFXState) sfxAudioSource.PlayOneShot(wrongAnswerClip);
    }

    protected override void OnAttach() => Node.With(musicAudioSource, sfxAudioSource);
    protected override void OnCreate() => Singleton<AudioController>.Current = this;

    protected override void OnBegin()
    {
        UpdateMusic();
        UpdateSFX();
    }

    /// <summary>
    /// Reading can also write: a missing key is first stored with the given value. On a first run
    /// the field holds true, so 1 is saved and true returned; later, only a stored 1 counts as on.
    /// </summary>
    static bool Read(string key, bool firstValue)
    {
        if (!SettingsStore.Current.Has(key)) Write(key, firstValue);
        return SettingsStore.Current.GetInt(key) == 1;
    }

    static void Write(string key, bool on) => SettingsStore.Current.SetInt(key, on ? 1 : 0);

    static void PlayOrStop(AudioSource source, bool play)
    {
        if (play) source.Play();
        else source.Stop();
    }
}
