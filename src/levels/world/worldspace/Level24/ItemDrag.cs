namespace OrlaMedia.Level24;

/// <summary>An item that belongs on one thing, once that has been uncovered.</summary>
sealed class ItemDrag : Component
{
    public required MouseOffItem itemCanBroken;

    /// <summary>In world units; depth counts too.</summary>
    public float maxDistance = 2;

    public bool CheckEndDrag() =>
        itemCanBroken.isOffChild && float.Hypot(Node.DistanceTo(itemCanBroken.Node), Node.Z - itemCanBroken.Node.Z) < maxDistance;
}
