namespace Trickbox.Game;

/// <summary>What all level scripts share. This file holds the tick and the cross, which report every answer.</summary>
public sealed partial class LevelCommon : Component
{
    /// <summary>Seconds that a mark takes to grow, and again to shrink.</summary>
    const float MarkPhase = 0.7f;

    /// <summary>Some levels show a cross in every step of a drag; their buzzes must not pile up into a roar.</summary>
    const float ShortestBuzzGap = 0.25f;

    readonly List<Node> marks = [];
    float nextBuzzAt;

    /// <summary>The cross.</summary>
    public required Func<Node> xKey2;

    /// <summary>The tick.</summary>
    public required Func<Node> yKey2;

    public required Node header;
    public required Node rectCanvas;

    /// <summary>For the level's own use, and cleared at every load. It is not the verdict.</summary>
    public bool isWin;

    /// <summary>Raised when a mark is reported, with whether it is a tick and what it decides.</summary>
    public event Action<bool, Verdict>? Answered;

    public static LevelCommon levelCommon => Singleton<LevelCommon>.Required;

    /// <summary>
    /// Shows a tick or a cross at a local position under <paramref name="trans"/> and calls back when it has gone. A callback of
    /// <see cref="GameManager.Win"/> reports a win and one of <see cref="LevelManager.RestartLevel"/> a loss; only the first
    /// such report of a level copy is shown.
    /// </summary>
    public void ShowState(
        Vec2 pos, bool isWin, Node? trans = null, float delay = 0, Action? callBack = null, float delayCallBack = 0) =>
        Report(isWin, trans, mark => mark.LocalPosition = pos, delay, callBack, delayCallBack);

    /// <summary>Like <see cref="ShowState"/>, at a world position.</summary>
    public void ShowStateWithPosition(
        Vec2 pos, bool isWin, Node? trans = null, float delay = 0, Action? callBack = null, float delayCallBack = 0) =>
        Report(isWin, trans, mark => mark.Position = pos, delay, callBack, delayCallBack);

    /// <summary>Makes a mark that goes, and goes away, with its parent; without one it belongs to the screen.</summary>
    public Node CreateIcon(bool isWin, Node? trans)
    {
        var mark = (isWin ? yKey2 : xKey2)();
        mark.SetParent(trans ?? Node, keepWorldPose: false);
        marks.RemoveAll(old => !old.IsAlive);
        marks.Add(mark);
        return mark;
    }

    /// <summary>Takes away every mark, and drops the callbacks that were waiting for them.</summary>
    internal void CancelMarks()
    {
        StopRoutines();
        marks.ForEach(mark => mark.Destroy());
        marks.Clear();
    }

    protected override void OnCreate() => Singleton<LevelCommon>.Claim(this);

    static Verdict VerdictOf(Action? callBack)
    {
        var loader = LevelManager.Instance;
        return callBack == GameManager.Instance.Win ? Verdict.Won
            : callBack == loader.RestartLevel || callBack == loader.LoadLevelCurrentTemp ? Verdict.Lost
            : Verdict.Open;
    }

    void Chime(bool isTick)
    {
        if (!isTick && Time.Unscaled < nextBuzzAt) return;
        if (!isTick) nextBuzzAt = Time.Unscaled + ShortestBuzzGap;
        Sound.instance.Play(isTick ? Sound.Others.Correct : Sound.Others.Wrong);
    }

    void Report(bool isTick, Node? parent, Action<Node> place, float delay, Action? callBack, float delayCallBack)
    {
        var (verdict, outcome) = (VerdictOf(callBack), LevelManager.Instance.Outcome);
        if (verdict != Verdict.Open && !outcome.Report(verdict)) return;
        if (verdict == Verdict.Open && callBack is not null) callBack = outcome.KeepTurn(callBack);

        Chime(isTick);
        Run(Steps());
        Answered?.Invoke(isTick, verdict);

        // The routine belongs to this component and not to the mark, so the callback comes even if the mark's parent goes.
        IEnumerable<Wait> Steps()
        {
            if (delay > 0) yield return Wait.Seconds(delay);

            var mark = CreateIcon(isTick, parent);
            place(mark);
            mark.ScaleTo(1, MarkPhase).Eased(Ease.Linear);
            yield return Wait.Seconds(MarkPhase);
            mark.ScaleTo(0, MarkPhase).Eased(Ease.Linear);
            yield return Wait.Seconds(MarkPhase);
            mark.Destroy();

            if (delayCallBack > 0) yield return Wait.Seconds(delayCallBack);
            while (verdict != Verdict.Open && outcome.AwaitsEarlierMarks) yield return Wait.NextFrame;
            callBack?.Invoke();
        }
    }
}
