/*
 * Renders small scenes off screen and checks colours at chosen points, hits by the pointer, and
 * how many rasters the renderer or its cache makes. xUnit builds a new instance for each test, so
 * each starts with its own canvas and World. Points are in canvas units from the centre with y
 * upwards, and At turns them into a string with one letter a point. Tests that count rasters keep
 * one Renderer across frames, because its cache is what they measure.
 */
using System.Threading;
using SkiaSharp;
using static Trickbox.Tests.Picture;

namespace Trickbox.Tests;

public class RendererTests
{
    /// <summary>
    /// Red in the top left quarter and white in the bottom right, with the other two transparent.
    /// On the white background only the red quarter shows, unless the sprite is tinted.
    /// </summary>
    static readonly Art Flag =
        Drawn(100, 100, """<path d="M0 0h50v50H0z" fill="#f00"/><path d="M50 50h50v50H50z" fill="#fff"/>""");

    readonly Node canvas = NewCanvas();

    [Fact]
    public void LayerBeatsOrderAndOrderBeatsTheTree()
    {
        // The squares lie exactly on one another, so the centre shows whichever is topmost. At
        // first that is the last one added.
        var (red, green, blue) = (Square(Red), Square(Green), Square(Blue));
        string Top() => new Picture().At(Vec2.Zero);

        Assert.Equal("B", Top());
        green.Node.Order = 5;
        Assert.Equal("G", Top());
        red.Node.Layer = 1;
        Assert.Equal("R", Top());
        red.Node.Hide();
        green.Enabled = false;
        Assert.Equal("B", Top());
        blue.Node.Destroy();
        Assert.Equal(".", Top());
    }

    [Theory]
    [InlineData(3, 0.5f, 128)]
    [InlineData(0.5f, 0.5f, 191)]
    [InlineData(-1, 1, 255)]
    public void AlphaIsClampedAndThenFadedByTheGroup(float alpha, float opacity, int grey)
    {
        canvas.Opacity = opacity;
        canvas.AddChild("flag").Add(new Sprite(Flag) { Color = Blue.WithAlpha(alpha) });
        var pixel = new Picture().Pixel((25, -25));
        // The point lies in the white quarter, which takes the blue tint whole, so red shows how
        // much background comes through. Alpha 3 counts as 1 and is halved by the group: 255 * (1
        // - 0.5) is about 128.
        Assert.InRange(pixel.Red, grey - 1, grey + 1);
        Assert.Equal(255, pixel.Blue);
    }

    [Theory]
    [InlineData(FillMode.Horizontal, false, 0.5f, "..RR")]
    [InlineData(FillMode.Horizontal, true, 0.5f, "RR..")]
    [InlineData(FillMode.Vertical, false, 0.5f, ".RR.")]
    [InlineData(FillMode.Radial, false, 0.75f, "RRR.")]
    [InlineData(FillMode.Radial, true, 0.25f, "...R")]
    [InlineData(FillMode.Radial, false, -1, "....")]
    public void AFilledSpriteShowsItsShare(FillMode mode, bool reversed, float amount, string clockwiseFromTopRight)
    {
        var sprite = Square(Red);
        (sprite.Fill, sprite.FillReversed, sprite.FillAmount) = (mode, reversed, amount);
        // The points run top right, bottom right, bottom left, top left. A radial fill starts at
        // the top and runs clockwise, so 0.75 leaves out only the top left; reversed, 0.25 shows
        // that quarter alone.
        Assert.Equal(clockwiseFromTopRight, new Picture().At((90, 90), (90, -90), (-90, -90), (-90, 90)));
    }

    [Fact]
    public void ASlicedSpriteKeepsItsBorder()
    {
        var frame = Drawn(60, 60, """<path d="M0 0h60v60H0z" fill="#f00"/><path d="M20 20h20v20H20z" fill="#00f"/>""");
        canvas.AddChild("frame", size: (400, 200)).Add(new Sprite(frame) { Border = 20 });
        // The border stays 20 wide on the 400 by 200 node, so (160, 70) is already in the blue
        // middle. Plain stretching would make the sides 133 wide and colour that point red.
        Assert.Equal("RRB.", new Picture().At((190, 0), (0, -90), (160, 70), (210, 0)));
    }

    [Fact]
    public void AFlippedSpriteIsHitWhereItShows()
    {
        var node = canvas.AddChild("flag", size: (400, 200));
        node.Add(new Sprite(Flag) { FlipX = true, PreserveAspect = true, AlphaHitThreshold = 0.5f, Hit = HitMode.Solid });
        // Keeping its aspect, the flag fills only the middle 200 by 200 of the node, and the flip
        // brings red to the top right. The next two points fall on transparent quarters, and the
        // last is inside the node but beside the picture.
        Vec2[] points = [(50, 50), (-50, 50), (50, -50), (150, 50)];

        Assert.Equal("R...", new Picture().At(points));
        Assert.Equal([node, null, null, null], points.Select(HitAt));
    }

    [Fact]
    public void NestedClipsLimitDrawingAndHits()
    {
        var outer = canvas.AddChild("outer", size: (200, 200)).With(new RectClip { CornerRadius = 60 });
        var inner = outer.AddChild("inner", (100, 0), (200, 400)).With(new RectClip());
        var content = inner.AddChild("content", size: (900, 900)).With(new Sprite { Color = Red, Hit = HitMode.Solid });
        canvas.AddChild("after", (-200, 0), (50, 50)).Add(new Sprite { Color = Blue });
        // Both clips leave x from 0 to 100. The second point is only in the outer clip and the
        // third only in the inner; (94, 94) is cut by the round corner, being 76 from the corner's
        // centre (40, 40) with a radius of 60. The last shows that a later sibling is not clipped.
        Vec2[] points = [(50, 0), (-50, 0), (150, 0), (94, 94), (-200, 0)];

        Assert.Equal("R...B", new Picture().At(points));
        Assert.Equal([content, null, null, null, null], points.Select(HitAt));
    }

    [Fact]
    public void ALightOpensTheDarkness()
    {
        canvas.AddChild("night", size: (600, 600)).Add(new Darkness { Color = Color.Black });
        var torch = canvas.AddChild("torch", (100, 100)).With(new Light { Radius = 100 });
        // The points are the light's centre, three quarters of the way out, where the darkness is
        // only partly lifted, and 200 away, beyond its reach.
        Assert.Equal(".?K", new Picture().At((100, 100), (175, 100), (100, -100)));
        torch.Hide();
        Assert.Equal("K", new Picture().At((100, 100)));
    }

    [Fact]
    public void AScaleTweenReusesAFewRasters()
    {
        using var renderer = new Renderer();
        var node = canvas.AddChild("flag").With(new Sprite(Flag));
        for (int frame = 0; frame <= 40; frame++)
        {
            (node.Scale, node.Angle) = (Vec2.All(frame / 30f), frame);
            Screenshot.Take(90, renderer).Dispose();
        }
        // The scale runs from 0 to 1.33 over 41 frames, so a raster for every size would give
        // about 40. At least two shows that the picture is not stretched from a single raster all
        // the way.
        Assert.InRange(renderer.RastersMade, 2, 10);
    }

    [Fact]
    public void AShrinkingPictureBorrowsItsFinerRasterUntilItSettles()
    {
        using var renderer = new Renderer();
        var node = canvas.AddChild("flag").With(new Sprite(Flag));
        // The scale is read at each call, so the points shrink with the picture and stay in the
        // middle of its top quarters.
        string Corners() => new Picture(renderer).At(node.Scale * (-25, 25), node.Scale * (25, 25));

        Assert.Equal("R.", Corners());
        for (int frame = 1; frame <= 6; frame++)
        {
            node.Scale = Vec2.All(1 - frame / 15f);
            Assert.Equal("R.", Corners());
        }
        // Down to a scale of 0.6 the raster made at full size still serves. Only when the size has
        // held still for some frames is a second one made to fit.
        Assert.Equal(1, renderer.RastersMade);

        for (int frame = 0; frame < 12; frame++) Corners();
        Assert.Equal(2, renderer.RastersMade);
    }

    [Fact]
    public void ALoadRasterisesHiddenPicturesAhead()
    {
        using var renderer = new Renderer();
        var hidden = canvas.AddChild("later").With(new Sprite(Flag));
        hidden.Hide();
        Assert.Equal("..", new Picture(renderer).At((-25, 25), (25, -25)));
        Assert.Equal(0, renderer.RastersMade);

        // After DropSpares the next frame also rasterises pictures that are hidden. Showing the
        // flag afterwards must then cost nothing more, so the count stays at 1.
        renderer.DropSpares();
        Screenshot.Take(Width, renderer).Dispose();
        Assert.Equal(1, renderer.RastersMade);
        hidden.Show();
        Assert.Equal("R.", new Picture(renderer).At((-25, 25), (25, -25)));
        Assert.Equal(1, renderer.RastersMade);
    }

    [Fact]
    public void PicturesMadeAheadDrawFromTheirSheetAsTheyWouldAlone()
    {
        var tall = Drawn(40, 70, """<path d="M0 10h40v60H0z" fill="#00f"/><circle cx="20" cy="5" r="5" fill="#0f0"/>""");
        foreach (var (at, angle, scale, art) in new (Vec2, float, float, Art)[]
                 { ((-70, 60), 0, 1, Flag), ((60, 60), 30, 0.7f, tall), ((-60, -70), -15, 1.3f, tall), ((70, -60), 90, 0.5f, Flag) })
        {
            var piece = canvas.AddChild("piece", at, art.Size).With(new Sprite(art));
            (piece.Angle, piece.Scale) = (angle, Vec2.All(scale));
        }

        // Each drawing has a renderer of its own, since rasters left from the first would
        // otherwise be used again in the second. DropSpares has to come before the frame that is
        // to rasterise ahead.
        Picture Drawing(bool isAhead)
        {
            using var renderer = new Renderer();
            if (isAhead) renderer.DropSpares();
            return new Picture(renderer);
        }

        var alone = Drawing(isAhead: false);
        // Makes sure that there is something in the picture, as two empty ones would also be
        // equal.
        Assert.Equal("RB", alone.At((-95, 85), (-60, -70)));

        // Smoothed edges that read a neighbour on the sheet, or nothing, would stand out by far more.
        Assert.Equal(0, Drawing(isAhead: true).DifferencesFrom(alone));
    }

    [Fact]
    public void ALargePictureRasterisedInBandsIsTheWholeDrawnAtOnce()
    {
        var art = Drawn(100, 100, """<circle cx="50" cy="50" r="47" fill="#0f0" stroke="#33283d" stroke-width="3"/>"""
            + """<path d="M5 95L95 5" stroke="#00f" stroke-width="9" stroke-linecap="round"/>""");
        using var rasters = new RasterCache();
        using var banded = SKBitmap.FromImage(rasters.Get(art, Vec2.All(900)).Image);
        using var whole = new SKBitmap(900, 900);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear(SKColors.Transparent);
            art.Draw(canvas, SKRect.Create(900, 900));
        }

        // Edges are smoothed a little differently in a band than in the whole; a band out of place would differ by far more.
        // Compared as stored, with the colour multiplied by the coverage, so that a faint edge pixel counts as faint.
        var pairs = whole.GetPixelSpan().ToArray().Zip(banded.GetPixelSpan().ToArray());
        Assert.InRange(pairs.Max(pair => Math.Abs(pair.First - pair.Second)), 0, 100);
    }

    [Fact]
    public async Task AFrameNeedNotWaitForARasterStillBeingDrawn()
    {
        using var gate = new ManualResetEventSlim();
        var slow = new Gated(gate);
        // Declared after the gate and so disposed before it. With WaitsForOrders off, a frame goes
        // on without the rasters that have been ordered but are not ready.
        using var rasters = new RasterCache { WaitsForOrders = false };
        try
        {
            rasters.Order(slow, Vec2.All(10));
            // Run on another thread with a time limit, so that a BeginFrame that does wait fails
            // the test instead of hanging it.
            await Task.Run(rasters.BeginFrame).WaitAsync(TimeSpan.FromSeconds(10));
            Assert.Null(rasters.Find(slow, Vec2.All(10)));
        }
        finally
        {
            // Opened even if an assertion fails, or the thread that draws the picture would stay
            // blocked.
            gate.Set();
        }

        // Taken in by the first frame after it is done.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            rasters.BeginFrame();
            return rasters.Find(slow, Vec2.All(10)) is not null;
        }, TimeSpan.FromSeconds(10)));
    }

    /// <summary>A picture that cannot be drawn until the gate opens.</summary>
    sealed class Gated(ManualResetEventSlim gate) : IPicture
    {
        public Vec2 Size => Vec2.All(10);

        public void Draw(SKCanvas canvas, SKRect area)
        {
            gate.Wait();
            canvas.DrawRect(area, new SKPaint { Color = SKColors.Red });
        }

        public bool ReachesEdge() => true;
    }

    [Fact]
    public void ParticlesComeAndGoWithoutTouchingTheDice()
    {
        // Without speed the particles stay at the centre, and each lives exactly one second, so
        // all are gone after 1.1.
        var confetti = canvas.AddChild("confetti").Add(new Particles { Colors = [Red], Speed = (0, 0), Life = (1, 1) });
        confetti.Burst(20);
        Assert.Equal("R", new Picture().At(Vec2.Zero));
        canvas.World.Run(1.1f);
        Assert.Equal(0, confetti.Count);

        // A new World starts the dice afresh, so the two values agree only if this is the first
        // roll since the canvas was made. Had the burst taken rolls from Dice, this would be a
        // later one.
        float roll = Dice.Value;
        _ = new World();
        Assert.Equal(Dice.Value, roll);
    }

    [Fact]
    public void AnEffectFrameCutsParticlesOnly()
    {
        // With the level at x = 50 the area covers x from -50 to 150 on the canvas. The sparks
        // land at 0, inside, and at 200, outside; the blue bar at 180 is outside too but is a
        // sprite, so it shows whole.
        var level = canvas.AddChild("level", (50, 0)).With(new EffectFrame { Area = Rect.Around(Vec2.Zero, (200, 200)) });
        foreach (var x in new[] { -50, 150 })
            level.AddChild("sparks", (x, 0)).Add(new Particles { Colors = [Red], Speed = (0, 0) }).Burst(20);
        level.AddChild("dragged", (130, 0), (20, 300)).Add(new Sprite { Color = Blue });

        Assert.Equal("R.BB", new Picture().At((0, 0), (200, 0), (180, 0), (180, 140)));
        level.Require<EffectFrame>().Enabled = false;
        Assert.Equal("RR", new Picture().At((0, 0), (200, 0)));
    }

    Sprite Square(Color color) => canvas.AddChild("square", size: (200, 200)).Add(new Sprite { Color = color });

    /// <summary>
    /// The pointer takes screen positions, so the canvas point goes through the world and the main
    /// camera first.
    /// </summary>
    Node? HitAt(Vec2 point) => canvas.World.Pointer.HitAt(Camera.Main.WorldToScreen(canvas.ToWorld(point)));
}
