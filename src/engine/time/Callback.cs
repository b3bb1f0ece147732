namespace Trickbox.Engine;

/// <summary>A completion callback that a routine waits for: the routine goes on in the very call, in the callback's step.</summary>
sealed class Callback
{
    Routine? waiter;

    public bool IsCalled { get; private set; }

    public void Call()
    {
        if (IsCalled) return;
        IsCalled = true;
        if (waiter is { } routine && routine.IsWaitingFor(this)) routine.Resume();
    }

    public void WaitIn(Routine routine) => waiter = routine;
}
