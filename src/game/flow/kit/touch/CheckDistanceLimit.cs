namespace Trickbox.Game;

/// <summary>Tells whether a dropped thing is close enough to its target.</summary>
public sealed class CheckDistanceLimit : Component
{
    public int id;
    public required Node target;

    /// <summary>In world units.</summary>
    public float limitDistance = 2;

    public bool CheckDistanceTarget() => Node.DistanceTo(target) <= limitDistance;
}
