namespace Trickbox.Engine;

/// <summary>
/// An unseen shape. Graphics of its sorting layer show only inside or only outside such shapes, as their
/// <see cref="Node.Masking"/> says. Masks do not change what the pointer hits.
/// </summary>
public sealed class SpriteMask(Art? art = null) : Component
{
    /// <summary>Null masks the node's plain rectangle.</summary>
    public Art? Art { get; set; } = art;

    /// <summary>The node's rectangle, or the picture's own on a node without a size.</summary>
    internal Rect Area => Node.Size == Vec2.Zero && Art is not null ? Rect.Around(Vec2.Zero, Art.Size) : Node.Rect;

    protected override void OnEnable() => World.DrawList.Invalidate();

    protected override void OnDisable() => World.DrawList.Invalidate();
}
