namespace Level111;

/// <summary>A little car that sets off to the right at a tap, driven by the solver one physics step at a time.</summary>
sealed class Car : Component, IClickHandler
{
    public float moveSpeed = 5;
    public Body rigidbody = null!;
    public bool canMove;

    public void OnClick(Pointer finger) => canMove = true;

    public void StopMoving()
    {
        canMove = false;
        Halt();
    }

    protected override void OnCreate() => rigidbody = Node.Require<Body>();

    // Each step hands the solver the speed for the next one, so that the body travels inside the physics step and
    // meets the road and the triggers there, rather than jumping once a frame.
    protected override void OnUpdate()
    {
        if (canMove) rigidbody.Velocity = rigidbody.Velocity with { X = moveSpeed };
    }

    // Switched off while the lake freezes: it waits where it is.
    protected override void OnDisable() => Halt();

    void Halt() => rigidbody.Velocity = rigidbody.Velocity with { X = 0 };
}
