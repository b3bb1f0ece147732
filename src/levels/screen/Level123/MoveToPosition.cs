namespace Level123;

/// <summary>Flies to its place when told, and cannot be touched until it is there.</summary>
sealed class MoveToPosition : Component
{
    const float FlightTime = 0.75f;

    public required Node targetPostion;

    public void Move(float delayTime) =>
        TweenControl.GetInstance().Move(Node, targetPostion.Position, FlightTime, OnMoveComplete, delay: delayTime);

    protected override void OnEnable() => Node.Touchable = false;

    void OnMoveComplete() => Node.Touchable = true;
}
