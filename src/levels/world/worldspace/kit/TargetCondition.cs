namespace OrlaMedia.Level2;

/// <summary>Holds while a dragged thing is near its target.</summary>
public sealed class TargetCondition : BaseCondition
{
    /// <summary>In world units.</summary>
    public float CollisionThreshold = 2;

    public required Node Target;
    public required DragObject DragObject;

    public override bool CheckIfCompleted() => DragObject.Node.DistanceTo(Target) <= CollisionThreshold;
}
