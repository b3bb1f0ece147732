namespace Level32;

/// <summary>Takes each candle that reaches it to the next free place, and wins when the last has arrived.</summary>
sealed class BirthdayCake : Component, ITriggerHandler
{
    public required Node[] _candleTargetPositions;
    public required WinAction _winAction;
    public int _currentPositionToPlace;

    bool IsFull => _currentPositionToPlace == _candleTargetPositions.Length;

    public void OnTriggerEnter(Collider other)
    {
        if (IsFull) return;
        other.Node.Require<MObject>().StopMoving();
        var place = _candleTargetPositions[_currentPositionToPlace++];
        TweenControl.GetInstance().Move(other.Node, place.Position, 0.5f, IsFull ? () => _winAction.DisplayWin(Node) : null);
    }
}
