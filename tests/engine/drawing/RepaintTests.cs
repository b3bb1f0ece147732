/*
 * Draws frame after frame onto one lasting surface, where the renderer may paint just the parts
 * that changed, and compares the result with a fresh Picture of the same World. Repaint draws the
 * next frame and returns a copy of the whole surface, after which renderer.Repainted holds the
 * areas painted in that frame. The order of calls matters: a first Repaint gives the renderer a
 * frame to build on, and later ones show what a change costs. Renderer and surface last for one
 * test and are disposed after it.
 */
using SkiaSharp;
using static Trickbox.Tests.Picture;

namespace Trickbox.Tests;

/// <summary>A renderer paints again only what has changed, and must never be seen to.</summary>
public sealed class RepaintTests : IDisposable
{
    const int Height = Width * 16 / 9;

    static readonly Art Flag =
        Drawn(100, 100, """<path d="M0 0h50v50H0z" fill="#f00"/><path d="M50 50h50v50H50z" fill="#00f"/>""");

    readonly Node canvas = NewCanvas();
    readonly Renderer renderer = new();
    readonly SKSurface screen = SKSurface.Create(new SKImageInfo(Width, Height));

    public void Dispose()
    {
        renderer.Dispose();
        screen.Dispose();
    }

    [Fact]
    public void EveryKindOfChangeShows()
    {
        var clip = canvas.AddChild("window", (0, 400), (300, 300)).Add(new RectClip());
        var panel = clip.Node.AddChild("panel", size: (400, 400)).Add(new Panel { Color = Green });
        var sprite = canvas.AddChild("flag", (0, 300), (200, 200)).Add(new Sprite(Flag));
        var label = canvas.AddChild("label", (0, 100)).Add(new Label("69") { FontSize = 90 });
        var line = canvas.AddChild("line").Add(new Line((-300, -50), (-100, 0), (300, 50)));
        var fog = canvas.AddChild("fog", (0, -200), (400, 200)).With(new Sprite { Color = Blue });
        var stamp = canvas.AddChild("stamp", (0, -200), (80, 80)).With(new SpriteMask());
        canvas.AddChild("night", (0, -500), (600, 200)).Add(new Darkness());
        var light = canvas.AddChild("torch", (0, -500)).Add(new Light { Radius = 60 });
        var sparks = canvas.AddChild("sparks").Add(new Particles { Colors = [Red] });
        // The changes add up and run in this order, and some need what came before: the flag must
        // overlap the panel for its Order to show, and the sparks must have burst before time
        // moves them.
        Action[] changes =
        [
            () => sprite.FlipX = true,
            () => sprite.Art = Flag.Recolor(Red, Color.Black),
            () => sprite.Node.Angle = 180,
            () => sprite.FillAmount = 0.7f,
            () => sprite.Node.Order = -1,
            () => clip.CornerRadius = 100,
            () => clip.Node.Opacity = 0.5f,
            () => panel.Filled = false,
            () => sprite.Node.LocalPosition = (200, 200),
            () => sprite.Node.Destroy(),
            () => label.Text = "96",
            () => label.OutlineWidth = 6,
            () => label.OutlineColor = Red,
            () => line.Points[1] = (100, 0),
            () => fog.Masking = Masking.Outside,
            () => stamp.LocalPosition = (100, -200),
            () => canvas.AddChild("stamp", (-100, -200), (80, 80)).Add(new SpriteMask()),
            () => fog.Masking = Masking.Inside,
            stamp.Hide,
            () => light.Node.LocalPosition = (100, -500),
            () => sparks.Burst(9),
            () => canvas.World.Run(0.3f),
            () => Camera.Main.Background = Green,
        ];

        var last = Repaint();
        Assert.All(changes, change =>
        {
            change();
            // The tuple is evaluated from left to right, so before takes the old picture and only
            // then does last become the new one.
            var (before, fresh) = (last, last = new Picture());
            // A change that cannot be seen in a full drawing would let the next check pass without
            // proving anything.
            Assert.NotEqual(0, fresh.DifferencesFrom(before));
            Assert.Equal(0, Repaint().DifferencesFrom(fresh));
        });
    }

    [Fact]
    public void OnlyWhatMovedIsPainted()
    {
        canvas.AddChild("backdrop", size: (700, 1200)).Add(new Panel());
        Node[] flags = [canvas.AddChild("low", (-200, -500)), canvas.AddChild("high", (200, 500))];
        foreach (var flag in flags) flag.Add(new Sprite(Flag));
        int PixelsPainted()
        {
            Repaint();
            return renderer.Repainted.ToArray().Sum(area => area.Width * area.Height);
        }

        // The first frame has nothing to build on and paints all 360 * 640 pixels.
        Assert.Equal(Width * Height, PixelsPainted());
        Assert.Equal(0, PixelsPainted());
        foreach (var flag in flags) flag.LocalPosition += (10, 0);
        // A flag is 50 pixels wide here and moves by 5, so its old and new places together cover
        // 55 by 50; the upper bound leaves room for a margin. The flags sit at opposite corners,
        // so one area around both would be far too large.
        Assert.InRange(PixelsPainted(), 2 * 55 * 50, 2 * 65 * 60);
    }

    [Fact]
    public void AGrowingPictureIsPaintedOverWithItsOwnRasterTheFrameAfterAStandIn()
    {
        var flag = canvas.AddChild("flag").With(new Sprite(Flag));
        Repaint();
        int made = renderer.RastersMade;

        // A step up in size: the last raster stands in while the new one is drawn on another core.
        flag.Scale = Vec2.All(1.4f);
        Repaint();
        Assert.Equal(made, renderer.RastersMade);

        // Nothing moves, and yet the picture is painted again, now from its own raster.
        var own = Repaint();
        Assert.Equal(made + 1, renderer.RastersMade);
        Assert.NotEqual(0, renderer.Repainted.Length);
        Assert.Equal(0, own.DifferencesFrom(new Picture(), tolerance: 0));
        Repaint();
        // Once the picture has its own raster, a still scene costs nothing again.
        Assert.Equal(0, renderer.Repainted.Length);
    }

    [Fact]
    public void PicturesThatComeInTogetherAreEachRasterisedOnceBeforeTheFrameIsDrawn()
    {
        Repaint();
        int made = renderer.RastersMade;
        // Three new recolourings have no older raster that could stand in for them, so the very
        // frame that brings them in must have all three ready.
        Art[] newcomers = [Flag.Recolor(Red, Green), Flag.Recolor(Red, Color.Black), Flag.Recolor(Blue, Green)];
        foreach (var (art, index) in newcomers.Select((art, index) => (art, index)))
            canvas.AddChild($"newcomer {index}", (-200 + 200 * index, 300)).Add(new Sprite(art));

        var drawn = Repaint();
        Assert.Equal(made + newcomers.Length, renderer.RastersMade);
        Assert.Equal(0, drawn.DifferencesFrom(new Picture(), tolerance: 0));
    }

    /// <summary>
    /// Functions rather than graphics, so that each is made inside the test, after its World.
    /// </summary>
    public static TheoryData<Func<Graphic>> Vectors => new()
    {
        () => new Panel { Color = Green, CornerRadius = 40, OutlineWidth = 8 },
        () => new Label("Well done!") { FontSize = 60, OutlineWidth = 6, Color = Red },
    };

    [Theory]
    [MemberData(nameof(Vectors))]
    public void VectorsGrowFromRastersAndAreDrawnSharpAgainOnceAtRest(Func<Graphic> make)
    {
        var node = canvas.AddChild("growing", size: (300, 120)).With(make());
        Repaint();
        // At rest at their first size these are drawn straight from their shapes, without a
        // raster.
        Assert.Equal(0, renderer.RastersMade);

        for (int frame = 1; frame <= 4; frame++)
        {
            node.Scale = Vec2.All(1 + frame / 10f);
            Repaint();
        }
        Assert.NotEqual(0, renderer.RastersMade);

        var atRest = Repaint();
        // How soon the sharp drawing comes is left open, up to five more frames. The loop ends at
        // the first frame that paints nothing, and atRest is then the settled picture.
        for (int frame = 0; frame < 5 && renderer.Repainted.Length > 0; frame++) atRest = Repaint();
        Assert.Equal(0, renderer.Repainted.Length);
        Assert.Equal(0, atRest.DifferencesFrom(new Picture(), tolerance: 0));
    }

    Picture Repaint()
    {
        // holdsLastFrame tells the renderer that the surface still shows the frame before, which
        // is what allows it to paint only parts. That holds because nothing else draws on screen.
        renderer.Draw(canvas.World, screen.Canvas, Width, Height, holdsLastFrame: true);
        return new Picture(screen.Snapshot());
    }
}
