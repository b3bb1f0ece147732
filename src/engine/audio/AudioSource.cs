namespace Trickbox.Engine;

/// <summary>
/// Plays its clip, and any number of one-shots beside it, while its node is active. Whether it is playing follows from the steps
/// taken, never from the device, so a game runs the same with and without one.
/// </summary>
public sealed class AudioSource : Component
{
    List<Playing> playing = [];
    bool paused;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Steer();
        }
    } = 1;

    /// <summary>A muted source carries on, unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            Steer();
        }
    }

    public bool IsPlaying => !paused && playing.Count > 0;

    float Gain => Mute ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its start, or after <see cref="Pause"/> from where it was.</summary>
    public void Play()
    {
        if (paused && playing.Exists(sound => !sound.IsOneShot && sound.Clip == Clip))
        {
            paused = false;
            Steer();
            return;
        }

        Stop();
        Start(Clip, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip? clip) => Start(clip, isOneShot: true);

    public void Pause()
    {
        paused = playing.Count > 0;
        Steer();
    }

    public void Stop()
    {
        foreach (var sound in playing) sound.Voice?.Stop();
        playing.Clear();
        paused = false;
    }

    protected override void OnUpdate()
    {
        if (IsPlaying) playing.RemoveAll(static sound => (sound.SecondsLeft -= Time.Step) <= 0);
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnCloned() => (playing, paused) = ([], false);

    void Start(AudioClip? clip, bool isOneShot)
    {
        if (clip is null || !IsActiveAndEnabled) return;

        var loops = Loop && !isOneShot;
        var voice = World.Host.Mixer.Start(clip, loops, Gain);
        voice?.Steer(Gain, paused);
        playing.Add(new Playing(clip, voice, isOneShot) { SecondsLeft = loops ? float.PositiveInfinity : clip.Length });
    }

    void Steer()
    {
        foreach (var sound in playing) sound.Voice?.Steer(Gain, paused);
    }

    sealed record Playing(AudioClip Clip, Voice? Voice, bool IsOneShot)
    {
        public float SecondsLeft { get; set; }
    }
}
