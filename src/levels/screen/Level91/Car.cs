namespace Level91;

/// <summary>A car that the finger drives about; its body follows, so it stops at what it meets.</summary>
sealed class Car : Component, IPressHandler, IDragHandler
{
    public float moveTime = 0.1f;
    public Body rigidbody = null!;
    public Vec2 objToInitalDragPointVector;
    public bool canMove = true;

    public void OnPointerDown(Pointer finger) => objToInitalDragPointVector = finger.WorldPosition - Node.Position;

    public void OnDrag(Pointer finger)
    {
        if (canMove) rigidbody.MoveTo(finger.WorldPosition - objToInitalDragPointVector, moveTime);
    }

    public void StopMoving()
    {
        Tweens.Kill(rigidbody);
        canMove = false;
    }

    protected override void OnCreate() => rigidbody = Node.Require<Body>();
}
