namespace Trickbox.Game;

/// <summary>Which script a press at a world point belongs to.</summary>
public static class Picking
{
    /// <summary>The topmost collider there is on the script's node, or under it with no other such script between.</summary>
    public static bool IsTopmostAt<T>(this T script, Vec2 point) where T : Component =>
        Physics.At(point)?.Node.GetInParents<T>() == script;
}
