namespace Trickbox.Game;

/// <summary>How two fingers scale a thing, for <see cref="ZoomImage"/> and for levels that zoom by themselves.</summary>
public static class Pinch
{
    /// <summary>The pixels by which the first two fingers moved apart in this step; null without two fingers.</summary>
    public static float? Spread => Input.Touches is [var a, var b, ..]
        ? Vec2.Distance(a.Position, b.Position) - Vec2.Distance(a.Position - a.Delta, b.Position - b.Delta)
        : null;

    /// <summary>Applies this step's pinch, if there is one.</summary>
    public static void Zoom(Node target, float zoomSpeed, float minScale, float maxScale)
    {
        if (Spread is not { } spread) return;
        target.Scale += Vec2.All(spread * Time.Delta * zoomSpeed);
        Clamp(target, minScale, maxScale);
    }

    /// <summary>Goes by the x scale; a target past a limit gets that limit on both axes.</summary>
    public static void Clamp(Node target, float minScale, float maxScale)
    {
        if (target.Scale.X > maxScale) target.Scale = Vec2.All(maxScale);
        else if (target.Scale.X < minScale) target.Scale = Vec2.All(minScale);
    }
}
