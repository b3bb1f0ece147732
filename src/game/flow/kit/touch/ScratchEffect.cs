/*
 * Each press adds a child node holding a new line, and the moves that follow lengthen that newest
 * line, the last in the list. Earlier strokes stay in the list.
 */
namespace Trickbox.Game;

/// <summary>Draws broad white strokes wherever the finger passes over its collider.</summary>
public sealed class ScratchEffect : TouchGesture
{
    /// <summary>In world units.</summary>
    const float StrokeWidth = 1;

    public List<Line> lineRenderers = [];

    protected override bool IsPickedAt(Vec2 point) => this.IsTopmostAt(point);

    protected override void OnPress(Vec2 point)
    {
        var stroke = Node.AddChild("stroke");
        stroke.WorldScale = Vec2.One;
        lineRenderers.Add(stroke.Add(new Line(point) { Color = Color.White, Width = StrokeWidth, WorldSpace = true }));
    }

    protected override void OnMove(Vec2 from, Vec2 to)
    {
        var points = lineRenderers[^1].Points;
        // Points off the collider or equal to one already in the stroke are skipped, so a finger
        // that leaves and returns carries on the same line.
        if (IsPickedAt(to) && !points.Contains(to)) points.Add(to);
    }
}
