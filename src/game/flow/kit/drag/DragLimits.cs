namespace Trickbox.Game;

/// <summary>The geometry that the drag components share, in world units.</summary>
static class DragLimits
{
    /// <summary>Where an element can be while all of it is inside an area. One that is too big can slide across it.</summary>
    public static Rect RoomWithin(this Node element, Rect area)
    {
        var (position, extent) = (element.Position, element.WorldRect);
        var (low, high) = (area.Min - extent.Min + position, area.Max - extent.Max + position);
        return new Rect(Vec2.Min(low, high), Vec2.Max(low, high));
    }
}
