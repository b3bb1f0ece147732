/*
 * Runs an iterator of waits piece by piece: Resume advances it until it yields something to wait
 * for, then notes what that is and since when. The runner asks IsDue, or WaitsForEndOfFrame in the
 * pass at the end of a step, before it resumes the routine; a callback resumes its waiter
 * directly. Nested steps go on a stack, of which only the top advances.
 */
namespace Trickbox.Engine;

/// <summary>Steps that resume across frames, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly int epoch;
    readonly Stack<IEnumerator<Wait>> stack = new(1);
    Wait wait;
    int waitingSince;
    int endOfFrame;
    double due;
    bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        (this.owner, epoch) = (owner, owner.RoutineEpoch);
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !ended && owner.IsAlive && owner.Node.ActiveInHierarchy && owner.RoutineEpoch == epoch;

    /// <summary>Waits for the end of this step; one that began to wait at the end of a step waits for the end of the next.</summary>
    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame && owner.World.Frame >= endOfFrame;

    /// <summary>
    /// A wait that began in this step is not due in it, so a condition is first tested a step
    /// later. EndOfFrame is left to its own pass.
    /// </summary>
    internal bool IsDue => owner.World.Frame > waitingSince && wait.Kind switch
    {
        WaitKind.Seconds => Time.Scale > 0 && Time.Exact >= due,
        WaitKind.RealSeconds => (double)Time.Frame / Time.StepsPerSecond >= due,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        WaitKind.Callback => ((Callback)wait.Subject!).IsCalled,
        _ => wait.Kind != WaitKind.EndOfFrame,
    };

    internal bool IsWaitingFor(Callback callback) => IsRunning && wait.Subject == callback;

    public void Stop() => ended = true;

    internal void Resume()
    {
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                // When nested steps run out, the loop goes on with the steps that called them,
                // without waiting for another frame.
                ended |= stack.Count == 0;
            }
            else if (steps.Current.Kind == WaitKind.Steps)
            {
                stack.Push(((IEnumerable<Wait>)steps.Current.Subject!).GetEnumerator());
            }
            else if (steps.Current is { Kind: WaitKind.Callback, Subject: Callback callback })
            {
                if (callback.IsCalled) continue;
                (wait, waitingSince) = (steps.Current, Time.Frame);
                callback.WaitIn(this);
                return;
            }
            else
            {
                (wait, waitingSince) = (steps.Current, Time.Frame);
                endOfFrame = owner.World.Routines.IsAtEndOfFrame ? Time.Frame + 1 : Time.Frame;
                var now = wait.Kind == WaitKind.RealSeconds ? (double)Time.Frame / Time.StepsPerSecond : Time.Exact;
                // A real wait of 0.5 s from frame 120 is due at 2.4999 s: frame 149 is too early,
                // frame 150 is not.
                due = now + wait.Duration - Time.Slack;
                return;
            }
        }
    }
}
