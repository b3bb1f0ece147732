namespace Level42;

/// <summary>Slips into the first thing that it touches, just behind that thing's front, and wins.</summary>
sealed class WinTrigger : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        Node.SetParent(other.Node);
        Node.SiblingIndex = other.Node.Children.Count - 2;
        var mover = Node.Require<MObject>();
        mover.StopMoving();
        mover.Enabled = false;
        TweenControl.GetInstance().Move(Node, other.Node.Position, 0.25f, () => Node.Require<LevelEndedDisplay>().Win(Node));
    }
}
