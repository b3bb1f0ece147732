/*
 * Checks how disc-shaped masks cut into, or confine, a red cover whose group has a Masking mode,
 * by sampling and comparing pictures. Cover and Stamp put the group and the mask side by side on
 * one canvas, so it is the layer and not the tree that ties them together.
 */
using static Trickbox.Tests.Picture;

namespace Trickbox.Tests;

public class MaskTests
{
    static readonly Art Disc = Drawn(100, 100, """<circle cx="50" cy="50" r="48"/>""");

    readonly Node canvas = NewCanvas();

    [Theory]
    [InlineData(Masking.None, 0, "RRR")]
    [InlineData(Masking.Inside, 0, "R..")]
    [InlineData(Masking.Outside, 0, ".RR")]
    [InlineData(Masking.Inside, 1, "...")]
    [InlineData(Masking.Outside, 1, "RRR")]
    public void AMaskCutsItsShapeFromGraphicsOfItsLayer(Masking masking, int maskLayer, string expected)
    {
        Cover(masking);
        Stamp((100, 100)).Layer = maskLayer;
        // (145, 145) is inside the stamp's square but about 64 from its centre, beyond the radius
        // of 48, so it proves that the disc's shape counts. With the mask on another layer, Inside
        // shows nothing and Outside shows the whole cover.
        Assert.Equal(expected, new Picture().At((100, 100), (145, 145), (100, -100)));
    }

    [Fact]
    public void TheKeptMaskFollowsStampsThatComeMoveAndGo()
    {
        using var renderer = new Renderer();
        Cover(Masking.Outside);
        var (stamp, lens) = (Stamp((0, 0)), Stamp((40, 0)));
        Action[] changes =
        [
            () => Stamp((-100, 0)),
            () => lens.LocalPosition = (150, 60),
            () => lens.Scale = (2, 2),
            stamp.Hide,
            stamp.Show,
            () => stamp.Require<SpriteMask>().Art = null,
            lens.Destroy,
            () => stamp.Layer = 1,
        ];

        var previous = new Picture(renderer);
        // The changes build on one another. Each must alter the picture, or a stale mask could go
        // unnoticed, and must match a picture drawn without the kept renderer. A stamp with null
        // art must still cut something, since moving it to layer 1 later has to show.
        foreach (var change in changes)
        {
            change();
            var kept = new Picture(renderer);
            Assert.NotEqual(0, kept.DifferencesFrom(previous));
            Assert.Equal(0, kept.DifferencesFrom(new Picture(), tolerance: 2));
            previous = kept;
        }
    }

    void Cover(Masking masking)
    {
        var group = canvas.AddChild("group");
        group.Masking = masking;
        group.AddChild("cover", size: (600, 600)).Add(new Sprite { Color = Red });
    }

    Node Stamp(Vec2 at) => canvas.AddChild("stamp", at, (100, 100)).With(new SpriteMask(Disc));
}
