namespace Level68;

/// <summary>
/// Thrown once in an arc under <see cref="ro"/>; a tap in flight catches it, a landing loses. The catch comes with the press:
/// near the ground the ball falls faster than a finger lifts, and a tap that started on it was a catch.
/// </summary>
sealed class Ball : Component, IPressHandler
{
    const float RiseTime = 0.6f, FallTime = 0.6f;

    public required Node targetPos;
    public required Node mouthTargetPos;
    public required Node ro;
    public bool hasFired;

    /// <summary>It has been caught.</summary>
    public bool IsCaught { get; private set; }

    static TweenControl Tweener => TweenControl.GetInstance();

    public void Fire()
    {
        if (hasFired) return;
        hasFired = true;
        Node.SetParent(ro);
        Node.SiblingIndex = 1;
        Tweener.MoveFollowBenzier(Node, mouthTargetPos.AnchoredPosition, targetPos.AnchoredPosition, RiseTime, FallTime, Land);
    }

    public void StopMoving() => Tweener.KillAllTweenTrans(Node);

    public void OnPointerDown(Pointer finger)
    {
        if (!hasFired || IsCaught) return;
        IsCaught = true;
        StopMoving();
        Node.Require<LevelEndedDisplay>().Win(null);
    }

    void Land() => Node.Require<LevelEndedDisplay>().LoseAndReload(Node);
}
