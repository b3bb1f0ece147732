namespace Trickbox.Engine;

/// <summary>
/// A change over time. It runs from the moment it is made (see <see cref="Tweens"/> and <see cref="NodeTweens"/>), reads its
/// start value when its delay ends, and ends without completing when its target is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>A loop count that never runs out.</summary>
    public const int Endless = -1;

    Ease ease = Ease.OutQuad;
    int loops = 1;
    bool backAndForth;
    float delay;
    double elapsed;
    int loopsDone;
    bool begun;
    bool ended;
    bool completed;
    bool isJumpingToEnd;
    Action? onUpdate;
    Action? onComplete;
    Action? onEnd;
    List<Action>? waiters;

    private protected Tween(IMortal? target, float duration)
    {
        (Target, Duration) = (target, duration);
        World.Current.Tweens.Add(this);
    }

    /// <summary>The node or graphic that it changes; delayed calls and plain values may have none.</summary>
    public IMortal? Target { get; }

    /// <summary>Seconds for one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Not yet completed or killed; it may be paused.</summary>
    public bool IsActive => !ended && Target?.IsAlive != false;

    public bool IsPaused { get; private set; }

    internal bool HasEnded => ended;
    internal bool UsesRealTime { get; private set; }

    /// <summary>A sequence has taken it over from the runner.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => loops == Endless ? float.PositiveInfinity : delay + Duration * loops;

    internal bool IsBySpeed { get; private set; }

    public Tween Eased(Ease curve) => Set(ref ease, curve);
    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    /// <param name="count">Passes in all, or <see cref="Endless"/>; 0 counts as 1.</param>
    public Tween Looped(int count = Endless, bool backAndForth = false)
    {
        this.backAndForth = backAndForth;
        return Set(ref loops, count < 0 ? Endless : Math.Max(1, count));
    }

    /// <summary>Reads the duration that was given as a speed, in units a second.</summary>
    public Tween BySpeed()
    {
        IsBySpeed = true;
        return this;
    }

    /// <summary>Goes on while game time stands still.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    public Tween OnUpdate(Action? action) => Set(ref onUpdate, action);

    /// <summary>Sets, or replaces, what runs after the last loop.</summary>
    public Tween Then(Action? action) => Set(ref onComplete, action);

    /// <summary>Sets what runs when the tween is over, however that came about.</summary>
    public Tween OnEnd(Action? action) => Set(ref onEnd, action);

    public void Pause() => IsPaused = true;
    public void Play() => IsPaused = false;

    /// <param name="complete">Jump to the end and run the completion callback first. An endless tween has no end.</param>
    public void Kill(bool complete = false)
    {
        // The jump runs the tween's callbacks, which may ask for it again.
        if (isJumpingToEnd) return;
        isJumpingToEnd = complete && IsActive && loops != Endless;
        if (isJumpingToEnd) Seek(float.MaxValue);
        End();
    }

    /// <summary>
    /// Lets a routine wait until the tween is over: <c>yield return door.MoveTo(open, 1);</c>. It goes on in the step in which the
    /// tween ends, after the tween's own callbacks.
    /// </summary>
    public static implicit operator Wait(Tween tween)
    {
        // A sequence runs the tweens that it holds, and those never end while it may still loop.
        if (tween.IsNested) return Wait.Until(() => !tween.IsActive);
        return Wait.ForCallback(done =>
        {
            if (!tween.IsActive) done();
            else (tween.waiters ??= []).Add(done);
        });
    }

    /// <summary>Reads the start values.</summary>
    private protected abstract void Begin();

    private protected abstract void Apply(float progress);

    /// <summary>A loop has run out and the next starts from the beginning.</summary>
    private protected virtual void Restart() { }

    /// <summary>Its sequence has wound it back to before its start.</summary>
    private protected virtual void Rewind() => Apply(0);

    private protected virtual void OnEnded() { }

    internal void Advance(float seconds)
    {
        if (!IsActive) End();
        else if (!IsPaused && seconds > 0) Seek(elapsed += seconds);
    }

    /// <summary>Shows the state at a time since the tween's start.</summary>
    internal void Seek(double time)
    {
        time += Time.Slack - delay;
        if (!IsActive || (time < 0 && !begun)) return;
        if (!begun)
        {
            begun = true;
            Begin();
        }

        var passes = Duration > 0 ? Math.Max(0, time) / Duration : time < 0 ? 0 : loops;
        var isOver = Duration <= 0 ? time >= 0 : loops != Endless && passes >= loops;
        var loop = isOver ? Math.Max(0, loops - 1) : (int)passes;
        for (; loopsDone < loop && !backAndForth; loopsDone++) Restart();

        var t = isOver ? 1 : (float)(passes - loop);
        if (time < 0) Rewind();
        else Apply(ease.At(backAndForth && loop % 2 == 1 ? 1 - t : t));
        onUpdate?.Invoke();
        if (isOver) Complete();
        else (completed, loopsDone) = (false, loop);
    }

    void Complete()
    {
        if (completed || !IsActive) return;
        completed = true;

        // A nested tween stays usable, since its sequence may loop.
        if (!IsNested) End(wakeWaiters: false);
        onComplete?.Invoke();
        if (!IsNested) WakeWaiters();
    }

    void End(bool wakeWaiters = true)
    {
        if (ended) return;
        ended = true;
        OnEnded();
        onEnd?.Invoke();
        if (wakeWaiters) WakeWaiters();
    }

    void WakeWaiters()
    {
        var woken = waiters;
        waiters = null;
        woken?.ForEach(static waiter => waiter());
    }

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
