namespace Trickbox.Engine;

/// <summary>
/// A sound, written as tracks of notes. It never changes, so all worlds share it, and it is only turned into samples when
/// a device is going to play it.
/// </summary>
public sealed class AudioClip
{
    readonly Lazy<Task<float[]>> rendering;

    /// <summary>An effect, which lasts until its last note has died away. <paramref name="step"/> is in seconds.</summary>
    public AudioClip(string name, float step, params Track[] tracks)
        : this(name, step, tracks, tracks.Max(track => track.Table.Steps * step + track.Instrument.Release))
    {
    }

    AudioClip(string name, float step, Track[] tracks, float length)
    {
        Name = name;
        Step = step;
        Tracks = tracks;
        Length = length;
        rendering = new(() => Task.Run(() => Synthesiser.Render(this)));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal float Step { get; }

    internal IReadOnlyList<Track> Tracks { get; }

    /// <summary>Null until they are ready. Asking starts the work in the background, so that nobody waits for it.</summary>
    internal float[]? Samples => rendering.Value.IsCompleted ? rendering.Value.Result : null;

    /// <summary>A clip made to repeat: it ends on the beat, and its last notes ring on into its start.</summary>
    public static AudioClip Loop(string name, float step, params Track[] tracks) =>
        new(name, step, tracks, tracks.Max(track => track.Table.Steps) * step);

    /// <summary>Renders the clip ahead of its first use.</summary>
    internal Task Prepare() => rendering.Value;

    public override string ToString() => Name;
}
