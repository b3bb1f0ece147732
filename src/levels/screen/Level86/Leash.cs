namespace Level86;

/// <summary>Keeps its line stretched between two things that move.</summary>
sealed class Leash(Node hand, Node collar) : Component
{
    protected override void OnLateUpdate()
    {
        var points = Node.Require<Line>().Points;
        (points[0], points[1]) = (Node.ToLocal(hand.Position), Node.ToLocal(collar.Position));
    }
}
