namespace Level93;

/// <summary>
/// A ball on a body: it follows the finger, not below the height it was picked up at while under the middle of the screen,
/// and is thrown by the finger's last real movement when let go.
/// </summary>
sealed class Ball : Component, IPressHandler, IDragHandler
{
    public float moveTime = 0.1f;
    public float maxForce = 1500;
    public bool canMove = true;

    Body rigidbody = null!;
    Vec2 objToInitalDragPointVector;
    Vec2 positionWhenPointerDown;

    public void StopMoving()
    {
        Tweens.Kill(rigidbody);
        canMove = false;
    }

    public void OnPointerDown(Pointer finger)
    {
        positionWhenPointerDown = rigidbody.Position;
        objToInitalDragPointVector = finger.WorldPosition - rigidbody.Position;
        (rigidbody.Velocity, rigidbody.GravityScale) = (Vec2.Zero, 0);
    }

    public void OnDrag(Pointer finger)
    {
        if (!canMove) return;
        var target = finger.WorldPosition - objToInitalDragPointVector;
        if (target.Y < 0) target = (target.X, positionWhenPointerDown.Y);
        Tweens.Kill(rigidbody);
        rigidbody.MoveTo(target, moveTime);
    }

    public void OnPointerUp(Pointer finger)
    {
        Tweens.Kill(rigidbody);
        rigidbody.GravityScale = 1;
        rigidbody.AddForce(finger.Flick * maxForce);
    }

    protected override void OnCreate() => rigidbody = Node.Require<Body>();
}
