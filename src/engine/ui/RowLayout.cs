namespace Trickbox.Engine;

/// <summary>Lines children up by their own sizes, centred in the node: left to right, or top to bottom.</summary>
public sealed class RowLayout : Layout
{
    public float Spacing { get; init; }
    public bool Vertical { get; init; }

    /// <summary>Makes the node as long as the row.</summary>
    public bool FitsLength { get; init; }

    protected override void Place(IReadOnlyList<Node> children)
    {
        var length = children.Sum(LengthOf) + Spacing * Math.Max(0, children.Count - 1);
        if (FitsLength) Node.Size = Vertical ? Node.Size with { Y = length } : Node.Size with { X = length };

        var along = -length / 2;
        foreach (var child in children)
        {
            Centre(child, Node.Rect.Center + (Vertical ? Vec2.Down : Vec2.Right) * (along + LengthOf(child) / 2));
            along += LengthOf(child) + Spacing;
        }
    }

    float LengthOf(Node child) => Vertical ? child.Size.Y : child.Size.X;
}
