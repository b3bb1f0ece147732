namespace Level19;

/// <summary>Reaches the girl only while another finger holds the wolf. Otherwise the wolf snatches it.</summary>
sealed class Teddy : Component, IPressHandler, IDragHandler, ITriggerHandler
{
    /// <summary>How far, in world units, a drag may stray before the wolf notices.</summary>
    const float UnnoticedDistance = 0.6f;

    const float HandOverTime = 0.4f;
    const float PounceTime = 0.3f;
    const float PauseAfterTick = 0.5f;

    public required Figure boy, girl;
    public required Art boyHappy, girlHappy;
    public required Node wolf;

    /// <summary>The teddy's pose under the girl.</summary>
    public required Node pointTeddy;

    /// <summary>The wolf's place under the teddy.</summary>
    public required Node pointWolf;

    /// <summary>The teddy's parent once it has been snatched.</summary>
    public required Node transPrForTeddy;

    Vec2 _startPos;
    bool _isHoldWolf;
    bool _isTrigger;

    /// <summary>The level has ended, either way.</summary>
    bool _isLose;

    bool IsUpForGrabs => !_isTrigger && !_isLose;

    public void HoldWolf() => _isHoldWolf = true;

    public void DropWolf() => _isHoldWolf = false;

    public void OnDrag(Pointer finger)
    {
        if (IsUpForGrabs && !_isHoldWolf && Vec2.Distance(finger.WorldPosition, _startPos) >= UnnoticedDistance) Snatch();
    }

    public void OnPointerUp(Pointer finger)
    {
        if (IsUpForGrabs) Snatch();
    }

    public void OnTriggerEnter(Collider other)
    {
        _isTrigger = true;
        if (_isHoldWolf && !_isLose) HandOver();
    }

    public void OnTriggerExit(Collider other) => _isTrigger = false;

    protected override void OnBegin() => _startPos = Node.Position;

    void HandOver()
    {
        _isLose = true;
        Node.Require<MoveTrigger>().Enabled = false;
        GameManager.Instance.BlockUI();
        Node.SetParent(girl.Node);
        TweenControl.GetInstance().LocalRotateFast(Node, pointTeddy.WorldAngle, HandOverTime);
        TweenControl.GetInstance().MoveLocal(Node, pointTeddy.LocalPosition, HandOverTime, Win);
    }

    void Win()
    {
        (boy.Puppet.Art, girl.Puppet.Art) = (boyHappy, girlHappy);
        Log.Info("Winner");
        LevelCommon.levelCommon.ShowStateWithPosition(Node.Position, true, null, 0, GameManager.Instance.Win, PauseAfterTick);
    }

    void Snatch()
    {
        _isLose = true;
        Node.Require<MoveTrigger>().Remove();
        Node.SetParent(transPrForTeddy);
        wolf.SetParent(Node);
        GameManager.Instance.BlockUI();
        TweenControl.GetInstance().MoveLocal(wolf, pointWolf.LocalPosition, PounceTime, () => Verdicts.Cross(Node));
    }
}
