namespace Trickbox.Engine;

/// <summary>Advances a world's tweens oldest first, so that of two on one property the newer writes last.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Snapshot() => tweens.FindAll(static tween => tween.IsActive && !tween.IsNested);

    public void Advance()
    {
        // One that a callback starts waits for the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsNested: false } tween) tween.Advance(tween.UsesRealTime ? Time.Step : Time.Delta);
        }
        tweens.RemoveAll(static tween => tween.IsNested || tween.HasEnded);
    }
}
