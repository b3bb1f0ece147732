namespace Trickbox.Engine;

/// <summary>Puts children into equal cells, row by row from the top, centred across the node.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }
    public required Vec2 CellSize { get; init; }
    public Vec2 Spacing { get; init; }
    public float PaddingTop { get; init; }
    public float PaddingBottom { get; init; }

    /// <summary>Makes the node as tall as its rows, as the content of a scroll view must be.</summary>
    public bool FitsHeight { get; set; }

    protected override void Place(IReadOnlyList<Node> children)
    {
        var pitch = CellSize + Spacing;
        var rows = (children.Count + Columns - 1) / Columns;
        if (FitsHeight) Node.Size = Node.Size with { Y = PaddingTop + MathF.Max(0, rows * pitch.Y - Spacing.Y) + PaddingBottom };

        var first = new Vec2(Node.Rect.Center.X - pitch.X * (Columns - 1) / 2, Node.Rect.Max.Y - PaddingTop - CellSize.Y / 2);
        for (var i = 0; i < children.Count; i++) Centre(children[i], first + pitch * new Vec2(i % Columns, -(i / Columns)));
    }
}
