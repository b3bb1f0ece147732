/*
 * Checks that moving a node's pivot leaves its picture in place, whatever its scale and angle.
 */
using static Trickbox.Tests.Picture;

namespace Trickbox.Tests;

public class DirectionsTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.6f, 0)]
    [InlineData(1.5f, 30)]
    public void AHingeMovesNoPicture(float scale, float angle)
    {
        var node = NewCanvas().AddChild("door", (40, -20), (200, 100));
        (node.Scale, node.Angle) = (Vec2.All(scale), angle);
        // A function, not a stored value, so the second call reads the rectangle as the new pivot
        // has left it.
        Vec2[] Corners() => [node.ToWorld(node.Rect.Min), node.ToWorld(node.Rect.Max)];
        var before = Corners();

        node.HingedAt((0.5f, 0));

        Assert.Equal((0.5f, 0), node.Pivot);
        Assert.All(Corners().Zip(before), pair => Assert.True(Vec2.Distance(pair.First, pair.Second) < 1e-3f, $"{pair}"));
    }
}
