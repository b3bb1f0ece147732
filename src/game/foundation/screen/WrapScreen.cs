namespace Trickbox.Game;

/// <summary>Scales its content until it covers the canvas, cropping it in the other direction.</summary>
public sealed class WrapScreen : Component
{
    public Vec2 sizeContent;
    public required Canvas canvas;

    protected override void OnBegin() => Run(Cover());

    IEnumerable<Wait> Cover()
    {
        // The canvas takes its final size when its own scripts have begun.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        var screen = canvas.Node.Size;
        var scale = MathF.Max(screen.X / sizeContent.X, screen.Y / sizeContent.Y);
        Log.Info($"{scale}");
        Node.Scale = Vec2.All(scale);
    }
}
