namespace Trickbox.Engine;

/// <summary>The one orthographic camera. It looks at the world origin; screen points are pixels from the lower left.</summary>
public sealed class Camera(Vec2 screenSize)
{
    internal const float DefaultSize = 6;

    public static Camera Main => World.Current.Camera;

    /// <summary>The game's screen in pixels, whatever the window's size.</summary>
    public Vec2 ScreenSize => screenSize;

    public float Aspect => screenSize.X / screenSize.Y;
    public Color Background { get; set; } = Color.White;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            Resized?.Invoke();
        }
    } = DefaultSize;

    public float PixelsPerUnit => screenSize.Y / (2 * Size);

    /// <summary>What is on screen, in world units.</summary>
    public Rect View => Rect.Around(Vec2.Zero, screenSize / PixelsPerUnit);

    internal event Action? Resized;

    public Vec2 ScreenToWorld(Vec2 pixel) => (pixel - screenSize / 2) / PixelsPerUnit;
    public Vec2 WorldToScreen(Vec2 point) => point * PixelsPerUnit + screenSize / 2;
}
