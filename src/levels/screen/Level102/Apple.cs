/*
 * Locks the node's PhysicalMObject on creation, and unlocks it when RotationDetector raises its
 * event.
 */
namespace Level102;

/// <summary>Cannot be taken until the crate has been turned.</summary>
sealed class Apple : Component
{
    PhysicalMObject drag = null!;

    public bool CanBeTaken => drag.canMove;

    public void CanMove() => drag.SetMoveState(true);

    protected override void OnCreate()
    {
        drag = Node.Require<PhysicalMObject>();
        drag.SetMoveState(false);
    }

    /// <summary>
    /// Paired with OnDisable, so a disabled apple is not left subscribed to the static event.
    /// </summary>
    protected override void OnEnable() => RotationDetector.OnDevideRotate += CanMove;

    protected override void OnDisable() => RotationDetector.OnDevideRotate -= CanMove;
}
