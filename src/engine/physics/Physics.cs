namespace Trickbox.Engine;

/// <summary>Finds enabled colliders, solid or not, where their nodes are right now. All measures are in world units.</summary>
public static class Physics
{
    public static Vec2 Gravity => new(0, -9.81f);

    /// <summary>The collider at a point whose node is drawn topmost.</summary>
    public static Collider? At(Vec2 point) => AllAt(point).FirstOrDefault();

    /// <summary>Every collider at a point, front to back.</summary>
    public static List<Collider> AllAt(Vec2 point)
    {
        var found = InCircle(point, 0);
        found.Sort(static (a, b) => a.Node == b.Node ? a.Id.CompareTo(b.Id) : a.Node.DrawsOver(b.Node) ? -1 : 1);
        return found;
    }

    /// <summary>Every collider that reaches into a circle.</summary>
    public static List<Collider> InCircle(Vec2 center, float radius)
    {
        var circle = Convex.Circle(center, radius);
        return World.Current.Physics.Colliders.FindAll(collider => collider.IsActiveAndEnabled && collider.Overlaps(circle));
    }

    /// <summary>Slides a box along a direction and reports the first collider in its way; one it starts on is met at 0.</summary>
    public static CastHit? BoxCast(Vec2 center, Vec2 size, Vec2 direction, float maxDistance = float.MaxValue, float angle = 0)
    {
        var across = Vec2.FromAngle(angle);
        var box = Convex.Box(center, across * size.X / 2, across.Rotated(90) * size.Y / 2);
        CastHit? nearest = null;
        foreach (var collider in World.Current.Physics.Colliders.Where(collider => collider.IsActiveAndEnabled))
        {
            collider.Measure();
            foreach (var part in collider.Parts)
            {
                if (box.Sweep(direction.Normalized, part) is not { } distance || distance > maxDistance) continue;
                if (nearest is not { } best || distance < best.Distance) nearest = new CastHit(collider, distance);
            }
        }
        return nearest;
    }
}
