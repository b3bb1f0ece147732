namespace Trickbox.Game;

/// <summary>Scrolls its sprite's picture sideways without end.</summary>
public sealed class RunBackground : Component
{
    /// <summary>Picture widths a second, to the right.</summary>
    public float scrollSpeed;
    public float offset;

    Node? strip;

    // Two copies side by side slide behind a window of the sprite's size.
    protected override void OnBegin()
    {
        var sprite = Node.Require<Sprite>();
        sprite.Enabled = false;
        var window = Node.AddChild("window").Stretch().With(new RectClip());
        window.SiblingIndex = 0;
        strip = window.AddChild("strip");
        foreach (var x in new[] { -Node.Size.X, 0 })
        {
            strip.AddChild("tile", (x, 0), Node.Size).Add(new Sprite(sprite.Art) { Color = sprite.Color });
        }
    }

    protected override void OnUpdate()
    {
        offset -= scrollSpeed * Time.Delta;
        strip?.SetLocalX((MathF.Ceiling(offset) - offset) * Node.Size.X);
    }
}
