namespace OrlaMedia.Level24;

/// <summary>A thing under a cover, which is its first child. A press takes the cover off.</summary>
sealed class MouseOffItem : TouchGesture
{
    public bool isOffChild;

    protected override bool IsPickedAt(Vec2 point) => this.IsTopmostAt(point);

    protected override void OnPress(Vec2 point)
    {
        if (Node.Children is not [var cover, ..]) return;
        Node.Require<Sprite>().Enabled = true;
        cover.Destroy();
        isOffChild = true;
    }
}
