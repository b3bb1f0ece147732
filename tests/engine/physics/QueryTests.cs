/*
 * Asks Physics what lies at a point, in a circle or along the path of a box, without ever stepping
 * the World. Each test hangs its colliders under root, whose World is new for that test. The
 * queries must therefore see nodes as they stand, straight after they are added, moved or
 * destroyed.
 */
namespace Trickbox.Tests;

public sealed class QueryTests
{
    readonly Node root = new("root", new World().Root);

    [Theory]
    [InlineData(0, -6, true)]
    [InlineData(0.9f, -9.9f, true)]
    [InlineData(0, 6, false)]
    [InlineData(1.1f, -6, false)]
    [InlineData(-6, 0, false)]
    public void AShapeFollowsTheScaleMirrorAndTurnOfItsParents(float x, float y, bool inside)
    {
        (root.Scale, root.Angle) = ((-2, 2), 90);
        // With its offset the box spans x from 1 to 5 under root. Mirrored, doubled and turned, it
        // covers x from -1 to 1 and y from -10 to -2.
        var box = root.AddChild("box", (2, 0), (4, 1)).Add(new BoxCollider { Offset = (1, 0) });
        Assert.Equal(inside ? box : null, Physics.At((x, y)));
    }

    [Theory]
    [InlineData("box", 1.5f, 1.5f, 0.7f, false)]
    [InlineData("box", 1.5f, 1.5f, 0.72f, true)]
    [InlineData("box", 0.2f, 0.1f, 0.01f, true)]
    [InlineData("circle", 0.9f, 0.9f, 0.2f, false)]
    [InlineData("circle", 0.9f, 0.9f, 0.3f, true)]
    [InlineData("edge", 0, 0, 0.7f, false)]
    [InlineData("edge", 0, 0, 0.72f, true)]
    public void ACircleMeetsTheShapeRatherThanItsBounds(string shape, float x, float y, float radius, bool meets)
    {
        root.Size = (2, 2);
        root.Add<Collider>(shape switch
        {
            "box" => new BoxCollider(),
            "circle" => new CircleCollider(),
            _ => new EdgeCollider { Points = [(-1, 0), (0, -1), (1, 0)] },
        });
        // The box's corner (1, 1) is 0.707 from (1.5, 1.5), and the edge passes equally far from
        // the origin. The circle of radius 1 is 0.273 from (0.9, 0.9), a point inside its bounds.
        Assert.Equal(meets, Physics.InCircle((x, y), radius).Count == 1);
    }

    [Fact]
    public void APointFindsWhatIsDrawnTopmostAndSeesChangesAtOnce()
    {
        var (lifted, back, front) = (Box("lifted"), Box("back"), Box("front"));
        lifted.Order = 1;
        Assert.Equal([lifted, front, back], Physics.AllAt(Vec2.Zero).Select(collider => collider.Node));

        lifted.Position = (5, 0);
        front.Destroy();
        Assert.Equal(back, Physics.At(Vec2.Zero)?.Node);
    }

    [Fact]
    public void ABoxCastStopsAtTheNearestThingInItsLane()
    {
        Box("behind", (-3, 0));
        Box("beside", (2, 1.1f));
        Box("far", (9, 0));
        Box("crossing", (0, 5)).Size = (9, 0.1f);
        // The cast box's front starts at 0.5 and the circle's leftmost point is at x = 4, hence
        // 3.5. The direction's length of 3 does not affect the distance.
        var near = root.AddChild("near", (5, 0.5f), (2, 2)).Add(new CircleCollider());

        var hit = Physics.BoxCast(Vec2.Zero, Vec2.One, (3, 0))!.Value;
        Assert.Equal(near, hit.Collider);
        Assert.Equal(3.5f, hit.Distance, 0.001f);
        Assert.Null(Physics.BoxCast(Vec2.Zero, Vec2.One, Vec2.Right, maxDistance: 3));
        Assert.Null(Physics.BoxCast(Vec2.Zero, Vec2.One, Vec2.Down));
        // The two bars already cross at the start, though neither has a corner inside the other,
        // so the distance is 0.
        Assert.Equal(0, Physics.BoxCast((0, 5), (0.1f, 3), Vec2.Down)?.Distance);
    }

    Node Box(string name, Vec2 at = default) => root.AddChild(name, at, Vec2.One).With(new BoxCollider());
}
