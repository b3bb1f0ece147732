/*
 * Drags its node by the point where it was grabbed: the press stores the offset, each drag event
 * sets a new target, and OnUpdate eases towards it.
 */
namespace Level34;

/// <summary>Trails the pointer smoothly, and stops where it is when the drag ends.</summary>
sealed class MovingObject : Component, IPressHandler, IDragHandler
{
    const float CloseEnough = 0.01f;

    public float moveSpeed = 20;

    Vec2 toStartTouchVector;
    Vec2 targetPosition;
    bool canMove;

    public bool CanMove() => canMove;

    public void OnPointerDown(Pointer finger) => toStartTouchVector = finger.WorldPosition - Node.Position;

    public void OnDrag(Pointer finger) => (canMove, targetPosition) = (true, finger.WorldPosition - toStartTouchVector);

    public void OnEndDrag(Pointer finger) => canMove = false;

    protected override void OnUpdate()
    {
        if (!CanMove() || Vec2.Distance(Node.Position, targetPosition) <= CloseEnough) return;
        // A frame of 0.01 seconds covers a fifth of the way left; from 0.05 seconds on, the cap
        // prevents overshooting.
        Node.Position = Vec2.Lerp(Node.Position, targetPosition, MathF.Min(1, Time.Delta * moveSpeed));
    }
}
