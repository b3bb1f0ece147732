namespace Trickbox.Game;

/// <summary>Which script a press at a world point belongs to. A collider counts for the nearest such script on or above it.</summary>
public static class Picking
{
    /// <summary>Its collider is the topmost one there.</summary>
    public static bool IsTopmostAt<T>(this T script, Vec2 point) where T : Component =>
        Physics.At(point)?.Node.GetInParents<T>() == script;

    /// <summary>Its collider is there, whatever lies over it.</summary>
    public static bool LiesAt<T>(this T script, Vec2 point) where T : Component =>
        Physics.AllAt(point).Exists(collider => collider.Node.GetInParents<T>() == script);
}
