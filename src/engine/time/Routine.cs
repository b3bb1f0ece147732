namespace Trickbox.Engine;

/// <summary>Steps that resume across frames, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly int epoch;
    readonly Stack<IEnumerator<Wait>> stack = new(1);
    Wait wait;
    int waitingSince;
    double due;
    bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        (this.owner, epoch) = (owner, owner.RoutineEpoch);
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !ended && owner.IsAlive && owner.Node.ActiveInHierarchy && owner.RoutineEpoch == epoch;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    internal bool IsDue => owner.World.Frame > waitingSince && wait.Kind switch
    {
        WaitKind.Seconds => Time.Scale > 0 && Time.Exact >= due,
        WaitKind.RealSeconds => (double)Time.Frame / Time.StepsPerSecond >= due,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        _ => !WaitsForEndOfFrame,
    };

    public void Stop() => ended = true;

    internal void Resume()
    {
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                ended |= stack.Count == 0;
            }
            else if (steps.Current.Kind == WaitKind.Steps)
            {
                stack.Push(((IEnumerable<Wait>)steps.Current.Subject!).GetEnumerator());
            }
            else
            {
                (wait, waitingSince) = (steps.Current, Time.Frame);
                var now = wait.Kind == WaitKind.RealSeconds ? (double)Time.Frame / Time.StepsPerSecond : Time.Exact;
                due = now + wait.Duration - Time.Slack;
                return;
            }
        }
    }
}
