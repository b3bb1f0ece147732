namespace Trickbox.Engine;

/// <summary>Tweens, pauses and calls on one timeline, which is itself a tween.</summary>
public sealed class Sequence : Tween
{
    const float BeforeStart = -1;

    readonly List<(float Start, Tween Tween)> items = [];
    float lastStart;
    float shown = BeforeStart;

    internal Sequence(IMortal? target) : base(target, 0) => Eased(Ease.Linear);

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Adds a tween that starts with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendPause(float seconds) => Append(Tweens.Delay(seconds, null));
    public Sequence AppendCall(Action action) => Append(Tweens.Delay(0, action));

    public Sequence Insert(float at, Tween tween)
    {
        if (tween.IsBySpeed || float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("A sequence must know how long its parts take.", nameof(tween));

        tween.IsNested = true;
        items.Insert(items.FindLastIndex(item => item.Start <= at) + 1, (at, tween));
        Duration = MathF.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    private protected override void Begin() { }

    private protected override void Apply(float progress) => Show(progress * Duration);

    private protected override void Restart()
    {
        Show(Duration);
        Rewind();
    }

    private protected override void Rewind() => Show(BeforeStart);

    private protected override void OnEnded()
    {
        foreach (var (_, tween) in items) tween.Kill();
    }

    // Only the items that the play head crosses are touched, in the order it meets them.
    void Show(float time)
    {
        var (from, to, forwards) = (MathF.Min(shown, time), MathF.Max(shown, time), time >= shown);
        shown = time;
        for (var i = 0; i < items.Count && IsActive; i++)
        {
            var (start, tween) = items[forwards ? i : items.Count - 1 - i];
            if (start <= to + Time.Slack && start + tween.TotalDuration >= from) tween.Seek(time - start);
        }
    }
}
