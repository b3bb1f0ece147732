/*
 * Makes a node follow the finger inside limits chosen by moveType. OnBegin stores the start
 * position and half the size of the bounds, a press stores the grip offset, and each drag starts a
 * short tween to the clamped target. The limits run from -bound to bound, so they are centred on
 * the world origin.
 */
namespace Trickbox.Game;

/// <summary>A bare drag within bounds, for trying the movement types out.</summary>
public sealed class TestMove1 : Component, IPressHandler, IDragHandler
{
    const float FollowTime = 0.05f;

    public EnumMove moveType;
    public bool isCanMove = true;

    /// <summary>The component's own node unless set.</summary>
    public Node? rectMove;

    /// <summary>The level canvas unless set.</summary>
    public Node? rectBound;

    Vec2 disObjToMouse;
    Vec2 startPosWorldSpace;
    Vec2 bound;

    public bool isDraging { get; private set; }

    Node Moved => rectMove ?? Node;

    /// <summary>
    /// Keeps the grip: pressed at x 5 with the node at 4, the offset is 1, so a finger at 8 asks
    /// for 7.
    /// </summary>
    public void OnPointerDown(Pointer finger) => disObjToMouse = finger.WorldPosition - Moved.Position;

    public void OnDrag(Pointer finger)
    {
        isDraging = true;
        if (isCanMove) TweenControl.GetInstance().Move(Moved, Range().Clamp(finger.WorldPosition - disObjToMouse), FollowTime);
    }

    protected override void OnBegin()
    {
        startPosWorldSpace = Moved.Position;
        bound = (rectBound ?? LevelCommon.levelCommon.rectCanvas).WorldRect.Size / 2;
    }

    /// <summary>
    /// Row and Column have no extent on the other axis, so clamping holds the node at its present
    /// coordinate there. They limit the node's position alone; the default case also subtracts its
    /// half size, so bound 10 and half 2 give -8 to 8.
    /// </summary>
    Rect Range()
    {
        var (now, start, half) = (Moved.Position, startPosWorldSpace, Moved.WorldRect.Size / 2);
        return moveType switch
        {
            EnumMove.MoveHorizontal => Row(-bound.X, bound.X),
            EnumMove.MoveHorizontalRight => Row(start.X, bound.X),
            EnumMove.MoveHorizontalLeft => Row(-bound.X, start.X),
            EnumMove.MoveVetical => Column(-bound.Y, bound.Y),
            EnumMove.MoveVeticalUp => Column(start.Y, bound.Y),
            EnumMove.MoveVeticalDown => Column(-bound.Y, start.Y),
            _ => new Rect(half - bound, bound - half),
        };

        Rect Row(float left, float right) => new((left, now.Y), (right, now.Y));
        Rect Column(float bottom, float top) => new((now.X, bottom), (now.X, top));
    }
}
