/*
 * A press stops the body, suspends its gravity and rotation and notes the grip; dragging then
 * moves it by tween, and release gives both back and throws it along the flick. The three pointer
 * handlers do nothing while canMove is false.
 */
namespace Trickbox.Game;

/// <summary>Lets the pointer drag its node's <see cref="Body"/>, and throw it by letting go on the move.</summary>
public sealed class PhysicalMObject : Component, IPressHandler, IDragHandler
{
    const float ForcePerUnitFlicked = 1000;

    public float moveTime = 0.1f;
    public float maxForce = 1500;
    public float minForce = 1000;
    public bool canMove = true;
    public bool IsPointerDown;

    Vec2 objToInitalDragPointVector;

    Body Body => Node.Require<Body>();

    public void StopMoving()
    {
        Tweens.Kill(Body);
        canMove = false;
    }

    public void SetMoveState(bool state)
    {
        Log.Info($"Set state: {state}");
        canMove = state;
    }

    public void OnPointerDown(Pointer finger)
    {
        if (!canMove) return;
        IsPointerDown = true;
        // Keeps the grabbed point under the finger, so the body does not jump to centre on it.
        objToInitalDragPointVector = finger.WorldPosition - Body.Position;
        (Body.Velocity, Body.GravityScale, Body.Constraints) = (Vec2.Zero, 0, Constraints.FreezeRotation);
    }

    public void OnDrag(Pointer finger)
    {
        if (canMove) Body.MoveTo(finger.WorldPosition - objToInitalDragPointVector, moveTime);
    }

    public void OnPointerUp(Pointer finger)
    {
        if (!canMove) return;
        IsPointerDown = false;
        // A move still under way would go on pulling the body against the throw.
        Tweens.Kill(Body);
        // With the default limits a flick of 1.2 gives 1200, one of 0.5 is raised to 1000 and one
        // of 2 is cut to 1500.
        Body.AddForce(finger.Flick.Normalized * Maths.Clamp(finger.Flick.Length * ForcePerUnitFlicked, minForce, maxForce));
        (Body.GravityScale, Body.Constraints) = (1, Constraints.None);
    }
}
