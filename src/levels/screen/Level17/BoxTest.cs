namespace Level17;

/// <summary>Opens when one finger holds its lower part and a second pulls at the top. One alone carries it about.</summary>
sealed class BoxTest : Component, IPressHandler, IDragHandler
{
    /// <summary>How far above the box's own position its upper part begins, in world units.</summary>
    const float UpperZone = 1.2f;

    const float OpeningTime = 1;
    const float ReturnTime = 0.5f;

    /// <summary>The lid, and the pose in which it is open.</summary>
    public required Node topBox, point;

    /// <summary>A press came out of turn, and the box will not budge until every finger has been lifted.</summary>
    public Action? onBlocked;

    /// <summary>Cleared while a blocked box has yet to be sent back.</summary>
    bool isX = true;

    bool isCanMove = true;
    bool isPointerTopDown, isPointerBottomDown;
    int countPointer;
    Vec2 _farTwoPoint;

    public void OnPointerDown(Pointer finger)
    {
        countPointer++;
        _farTwoPoint = LevelCommon.levelCommon.CaculateDistanceMouseToThis(finger.WorldPosition, Node.Position);

        var isUpper = _farTwoPoint.Y >= UpperZone;
        if (isPointerTopDown || (isPointerBottomDown && !isUpper)) Block();
        else if (isUpper) isPointerTopDown = true;
        else isPointerBottomDown = true;
    }

    public void OnDrag(Pointer finger)
    {
        if (isCanMove && isPointerBottomDown && isPointerTopDown)
        {
            Open();
        }
        else if (isCanMove)
        {
            Log.Info("Move");
            MovingObject.MovePosition(finger, Node, _farTwoPoint, EnumMove.MoveAround, true);
        }
        else if (!isX)
        {
            isX = true;
            if (Node.LocalPosition != Vec2.Zero) ComeBack();
        }
    }

    public void OnPointerUp(Pointer finger)
    {
        countPointer--;
        if (isCanMove) ComeBack();
        if (countPointer == 0) (isPointerBottomDown, isPointerTopDown, isCanMove) = (false, false, true);
    }

    void Block()
    {
        isX = isCanMove = false;
        onBlocked?.Invoke();
    }

    void Open()
    {
        Log.Info("Winer");
        GameManager.Instance.BlockUI();
        isCanMove = false;
        TweenControl.GetInstance().LocalRotateFast(topBox, point.WorldAngle, OpeningTime);
        TweenControl.GetInstance().MoveLocal(topBox, point.LocalPosition, OpeningTime, () => Verdicts.Tick());
    }

    void ComeBack()
    {
        TweenControl.GetInstance().Move(Node, Vec2.Zero, ReturnTime);
        Verdicts.Wrong();
    }
}
