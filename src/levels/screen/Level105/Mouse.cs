namespace Level105;

/// <summary>
/// Runs for its target once told to, round the trap when something stands in its way. Touched while running, it is caught;
/// if it gets there, the level is lost.
/// </summary>
sealed class Mouse : Component, ITriggerHandler
{
    const float StraightSeconds = 1.5f, BendOutSeconds = 0.75f, BendInSeconds = 0.5f;

    /// <summary>How far the curve bends out from the straight line, in canvas units.</summary>
    const float Bend = 150;

    public required Node _trapRectransform;
    public required LevelEndedDisplay _levelEnded;
    public bool _isMoving;
    Node _rect = null!;

    static TweenControl Tweener => TweenControl.GetInstance();

    protected override void OnCreate() => _rect = Node;

    public void MoveTo(Node target)
    {
        _isMoving = true;
        var direction = (target.AnchoredPosition - _rect.AnchoredPosition).Normalized;
        var own = Node.Require<BoxCollider>();
        own.Enabled = false;
        var hit = Physics.BoxCast(Node.Position, Node.WorldRect.Size, direction);
        own.Enabled = true;

        if (hit is null)
        {
            Tweener.Move(Node, target.Position, StraightSeconds, Lose);
            return;
        }
        var toTrap = (_trapRectransform.Position - Node.Position).Normalized;
        var side = direction.X * toTrap.Y - direction.Y * toTrap.X;
        var offset = (side > 0 ? new Vec2(direction.Y, -direction.X) : new Vec2(-direction.Y, direction.X)) * Bend;
        var control = (target.AnchoredPosition + _rect.AnchoredPosition) * 0.5f + offset;
        Tweener.MoveFollowBenzier(Node, control, target.AnchoredPosition, BendOutSeconds, BendInSeconds, Lose);
    }

    public void StopMoving() => Tweener.PauseTweener(Node);

    public void ContinueMoving() => Tweener.PlayTweener(Node);

    public void OnTriggerEnter(Collider other)
    {
        if (!_isMoving) return;
        StopMoving();
        _levelEnded.Win(Node);
        other.Node.Get<MObject>()?.StopMoving();
    }

    // Once there it runs no more, so a drag that is still going on cannot catch it during the loss.
    void Lose()
    {
        _isMoving = false;
        GameManager.Instance.BlockUI();
        _levelEnded.LoseAndReload(Node);
    }
}
