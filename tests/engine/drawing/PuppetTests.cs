/*
 * Draws one small SVG figure as a Puppet and checks the pixels that come out, or how many rasters
 * they cost. The tests share Figure, while NewCanvas gives a scene a World of its own. Picture
 * renders whichever World is current, so the scene must be built before its picture is taken.
 */
using static Trickbox.Tests.Picture;

namespace Trickbox.Tests;

public class PuppetTests
{
    static readonly Art Figure = Drawn(200, 300, """
        <g stroke="#000" stroke-width="6" stroke-linejoin="round">
          <rect x="20" y="60" width="120" height="200" fill="#0f0"/>
          <g id="arm" data-pivot="100 100">
            <rect x="90" y="80" width="70" height="40" fill="#00f"/>
            <g><g id="hand" data-pivot="150 100"><circle cx="166" cy="100" r="26" fill="#f00"/></g></g>
            <rect x="130" y="70" width="20" height="60" fill="#ff0"/>
          </g>
          <rect x="60" y="70" width="50" height="100" fill="#0ff"/>
          <circle cx="60" cy="36" r="30" fill="#f00" data-when="hat"/>
        </g>
        """);

    [Theory]
    [InlineData]
    [InlineData("hat")]
    public void AtRestItIsTheWholePicture(params string[] variants)
    {
        var art = Figure.With(variants).Recolor(Blue, Green);
        NewCanvas().AddChild("whole").Add(new Sprite(art));
        var whole = new Picture();

        NewCanvas().AddChild("figure").Add(new Puppet(Figure)).Art = art;
        Assert.InRange(new Picture().DifferencesFrom(whole), 0, 20);
    }

    [Fact]
    public void JointsTurnAboutTheirPivotsAndKeepTheirPoseWhenDressed()
    {
        var puppet = NewCanvas().AddChild("figure").Add(new Puppet(Figure));
        puppet.Joint("arm").Angle = 90;
        puppet.Show("hat");

        // The art's centre (100, 150) is the node's origin, with y upwards, so the arm's pivot
        // (100, 100) lies at (0, 50) and the hand's pivot 50 to its right. A quarter turn swings
        // that offset upwards, to (0, 100).
        Assert.True(Vec2.Distance((0, 100), puppet.Node.ToLocal(puppet.Joint("hand").Position)) < 0.01f);
        Assert.Equal("R.R", new Picture().At((0, 124), (74, 50), (-44, 120)));
    }

    [Fact]
    public void AChangeRedrawsOnlyTheLayersItTouches()
    {
        using var renderer = new Renderer();
        var puppet = NewCanvas().AddChild("figure").Add(new Puppet(Figure));
        _ = new Picture(renderer);
        int before = renderer.RastersMade;

        puppet.Art = Figure.With("hat").Recolor(Blue, Red);
        _ = new Picture(renderer);
        // One raster is for the layer with the arm's blue box, now red, and one for the layer that
        // gains the hat. The hand and the other layers keep theirs.
        Assert.Equal(2, renderer.RastersMade - before);
    }

    [Fact]
    public void ACloneIsDressedByItself()
    {
        var canvas = NewCanvas();
        var original = canvas.AddChild("figure").With(new Puppet(Figure));
        var copy = original.Clone(canvas);
        copy.LocalPosition = (0, 400);
        copy.Require<Puppet>().Show("hat");
        Assert.Equal(".R", new Picture().At((-44, 120), (-44, 520)));
    }
}
