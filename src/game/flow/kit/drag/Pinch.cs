namespace Trickbox.Game;

/// <summary>How two fingers scale a thing, for <see cref="ZoomImage"/> and for levels that zoom by themselves.</summary>
public static class Pinch
{
    /// <summary>
    /// The spread of a step counts as one sixtieth of a second, whatever the speed of game time, so that a pinch scales
    /// by the same amount at any frame rate.
    /// </summary>
    public const float StepSeconds = 1f / 60;

    /// <summary>
    /// The pixels by which the first two fingers moved apart in this step, measured on the reference screen so that a
    /// pinch means the same on a screen of any size; null without two fingers.
    /// </summary>
    public static float? Spread => Input.Touches is [var a, var b, ..]
        ? ToReferencePixels(Vec2.Distance(a.Position, b.Position) - Vec2.Distance(a.Position - a.Delta, b.Position - b.Delta))
        : null;

    /// <summary>What this step's pinch adds to each component of a scale at this speed; null without two fingers.</summary>
    public static float? Growth(float zoomSpeed) => Spread * zoomSpeed * StepSeconds;

    /// <summary>Applies this step's pinch, if there is one.</summary>
    public static void Zoom(Node target, float zoomSpeed, float minScale, float maxScale)
    {
        if (Growth(zoomSpeed) is not { } growth) return;
        target.Scale += Vec2.All(growth);
        Clamp(target, minScale, maxScale);
    }

    /// <summary>Goes by the x scale; a target past a limit gets that limit on both axes.</summary>
    public static void Clamp(Node target, float minScale, float maxScale)
    {
        if (target.Scale.X > maxScale) target.Scale = Vec2.All(maxScale);
        else if (target.Scale.X < minScale) target.Scale = Vec2.All(minScale);
    }

    static float ToReferencePixels(float pixels) => pixels * Canvas.ReferenceSize.Y / Camera.Main.ScreenSize.Y;
}
