namespace Trickbox.Game;

/// <summary>Makes a drawn line something that can be touched.</summary>
public sealed class ColliderLine : Component
{
    public required EdgeCollider edgeCollider;

    public void SetEdgeCollider(Line myLine)
    {
        var edge = edgeCollider.Node;
        edgeCollider.Points = myLine.Points.ConvertAll(point =>
            edge.ToLocal(myLine.WorldSpace ? point : myLine.Node.ToWorld(point)) - edge.Rect.Center);
    }
}
