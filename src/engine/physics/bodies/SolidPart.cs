using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Dynamics = nkast.Aether.Physics2D.Dynamics;

namespace Trickbox.Engine;

/// <summary>A piece of a solid collider, in world units around its body.</summary>
readonly struct SolidPart(Collider collider, Convex shape)
{
    /// <summary>Well above the rounding of a trip through the node's transform, well below a pixel.</summary>
    const float Tolerance = 1e-3f;

    /// <summary>The solver cannot make a shape from anything thinner.</summary>
    const float LeastSide = 0.005f;

    readonly Convex shape = shape;
    readonly (Collider Collider, float Friction, float Bounce, int Partners) surface =
        (collider, collider.Friction, collider.Bounce, collider.PartnerCount);

    public bool Matches(in SolidPart other) => surface == other.surface && shape.Matches(other.shape, Tolerance);

    public void AttachTo(Dynamics.Body solid)
    {
        if (ToSolverShape() is not { } solverShape) return;
        solid.Add(new Dynamics.Fixture(solverShape)
        {
            Tag = surface.Collider,
            Friction = surface.Friction,
            Restitution = surface.Bounce,
        });
    }

    Shape? ToSolverShape() => shape.Count switch
    {
        1 when shape.Radius >= LeastSide => new CircleShape(shape.Radius, density: 1) { Position = Corner(0) },
        2 when SideFrom(0) >= LeastSide => new EdgeShape(Corner(0), Corner(1)),
        4 when MathF.Min(SideFrom(0), SideFrom(1)) >= LeastSide =>
            new PolygonShape(new Vertices([Corner(0), Corner(1), Corner(2), Corner(3)]), density: 1),
        _ => null,
    };

    Vector2 Corner(int index) => shape[index].ToSolver();

    float SideFrom(int index) => Vec2.Distance(shape[index], shape[index + 1]);
}
