namespace Trickbox.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait NextFrame => default;

    /// <summary>The end of the current step, after the late updates.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Game time; at least until the next step.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Time that also passes while game time stands still.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>The first later step on which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>The end of a routine that was started separately.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>
    /// The call of a completion callback: <c>Wait.ForCallback(done => door.Open(done))</c>. The routine goes on inside that
    /// call, so a chain of callbacks keeps its timing; a callback made at once does not wait at all.
    /// </summary>
    public static Wait ForCallback(Action<Action> start)
    {
        var callback = new Callback();
        start(callback.Call);
        return new Wait(WaitKind.Callback, subject: callback);
    }
}

enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Until,
    Callback,
    Steps,
}
