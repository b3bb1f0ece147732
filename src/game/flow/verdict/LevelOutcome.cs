namespace Trickbox.Game;

/// <summary>
/// Lets a level copy end once. A verdict is reported when its mark appears and takes effect a moment later; whatever else the
/// level reports in between or afterwards is dropped.
/// </summary>
public sealed class LevelOutcome
{
    int undecidedMarks;
    bool isEarlierMarkCalling;

    public Verdict Verdict { get; private set; }

    /// <summary>The verdict has taken effect.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>A mark from before the verdict has yet to call back, and may still prove to have been the first report.</summary>
    internal bool AwaitsEarlierMarks => undecidedMarks > 0;

    /// <summary>False when the copy is decided already.</summary>
    internal bool Report(Verdict verdict)
    {
        if (Verdict != Verdict.Open) return false;
        Verdict = verdict;
        return true;
    }

    /// <summary>
    /// Keeps the turn of a mark whose callback is the level's own, since only running that shows whether it wins or reloads.
    /// </summary>
    internal Action KeepTurn(Action callBack)
    {
        if (Verdict != Verdict.Open) return callBack;

        undecidedMarks++;
        return () =>
        {
            undecidedMarks--;
            isEarlierMarkCalling = true;
            callBack();
            isEarlierMarkCalling = false;
        };
    }

    internal bool CanEndAs(Verdict verdict) =>
        !HasEnded && (Verdict == Verdict.Open || Verdict == verdict || isEarlierMarkCalling);

    /// <summary>False when the copy has ended, or was reported the other way.</summary>
    internal bool EndAs(Verdict verdict)
    {
        if (!CanEndAs(verdict)) return false;
        (Verdict, HasEnded) = (verdict, true);
        return true;
    }

    /// <summary>A won level goes on to a bonus ending.</summary>
    internal void Reopen() => (Verdict, HasEnded) = (Verdict.Open, false);
}
