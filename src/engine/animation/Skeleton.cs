namespace Trickbox.Engine;

/// <summary>
/// Plays clips on a cut-out figure, by name or as given. Joints that the figure lacks are skipped, so one clip serves many
/// figures.
/// </summary>
public sealed class Skeleton : ClipPlayer
{
    readonly List<(Clip Clip, bool Loop)> queue = [];

    public Skeleton(params ReadOnlySpan<Clip> clips) => Learn(clips);

    private protected override bool SkipsMissingTargets => true;

    /// <param name="loop">Unless given, as the clip says.</param>
    public void Play(Clip clip, bool? loop = null)
    {
        queue.Clear();
        Start(clip, loop ?? clip.Loops);
    }

    public void Play(string name, bool? loop = null) => Play(this[name], loop);

    /// <summary>Plays a clip when those before it have ended; a loop ends its current pass.</summary>
    public void Enqueue(Clip clip, bool? loop = null)
    {
        if (Current is null || (IsFinished && queue.Count == 0)) Play(clip, loop);
        else queue.Add((clip, loop ?? clip.Loops));
    }

    /// <summary>A skin is a variant of the figure's art.</summary>
    public void SetSkin(string variant) => Node.ShowVariant(variant);

    private protected override void OnClipEnd()
    {
        if (queue is not [var next, ..]) return;
        queue.RemoveAt(0);
        Start(next.Clip, next.Loop);
    }
}
