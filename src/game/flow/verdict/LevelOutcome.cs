namespace Trickbox.Game;

/// <summary>
/// Lets a level copy end once. A verdict is reported when its mark appears and takes effect a moment later; whatever else the
/// level reports in between or afterwards is dropped.
/// </summary>
public sealed class LevelOutcome
{
    public Verdict Verdict { get; private set; }

    /// <summary>The verdict has taken effect.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>False when the copy is decided already.</summary>
    internal bool Report(Verdict verdict)
    {
        if (Verdict != Verdict.Open) return false;
        Verdict = verdict;
        return true;
    }

    internal bool CanEndAs(Verdict verdict) => !HasEnded && (Verdict == Verdict.Open || Verdict == verdict);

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
