namespace Trickbox.Game;

/// <summary>Moves an element after the pointer, for the movers and for level props that drag themselves.</summary>
public static class MovingObject
{
    const float FollowSeconds = 0.05f;

    /// <summary>Keeps the element on screen. The two one-way sideways types leave it free, for its owner to limit.</summary>
    /// <param name="offset">From the element to the pointer, in world units.</param>
    public static void MovePosition(Pointer data, Node rect, Vec2 offset, EnumMove move, bool isCanMove)
    {
        if (!isCanMove) return;
        var target = data.WorldPosition - offset;
        if (move is not (EnumMove.MoveHorizontalRight or EnumMove.MoveHorizontalLeft))
        {
            target = KeepToAxis(rect, rect.RoomWithin(Camera.Main.View).Clamp(target), move);
        }
        Follow(rect, target);
    }

    internal static void Follow(Node rect, Vec2 target) => TweenControl.GetInstance().Move(rect, target, FollowSeconds);

    internal static Vec2 KeepToAxis(Node rect, Vec2 target, EnumMove move) => move switch
    {
        EnumMove.MoveAround => target,
        EnumMove.MoveVetical or EnumMove.MoveVeticalUp or EnumMove.MoveVeticalDown => target with { X = rect.Position.X },
        _ => target with { Y = rect.Position.Y },
    };
}
