/*
 * Covers choosing, recolouring, cutting and composing SVG art, largely by drawing it and reading
 * back letters: R, G, B and K for red, green, blue and black, and a dot where nothing shows. Lamps
 * is the shared example, three fields of 100 units whose contents depend on variants. With and
 * Recolor give new art, so tests can share it. Sprites are centred on their node, so sample points
 * count from the middle, with y upwards.
 */
using System.Globalization;
using static Trickbox.Tests.Picture;

namespace Trickbox.Tests;

public class ArtTests
{
    /// <summary>
    /// Either name in "left right" is enough to show the blue field. Names that share "lamp:"
    /// exclude one another, so choosing green replaces red.
    /// </summary>
    static readonly Art Lamps = Drawn(300, 100, """
        <rect width="100" height="100" fill="#f00" data-when="lamp:red"/>
        <rect width="100" height="100" fill="#0f0" data-when="lamp:green"/>
        <g data-when="left right"><rect x="100" width="100" height="100" fill="#00f"/></g>
        <g id="cover" transform="translate(200)" data-unless="open"><rect y="20" width="100" height="40"/></g>
        """, defaults: "lamp:red");

    [Theory]
    [InlineData("", "R.K")]
    [InlineData("lamp:green", "G.K")]
    [InlineData("lamp:green lamp:red", "R.K")]
    [InlineData("right open", "RB.")]
    [InlineData("left right -left", "RBK")]
    [InlineData("lamp:green -lamp:green", "R.K")]
    [InlineData("-lamp:red", "..K")]
    public void VariantsChooseWhatShows(string changes, string expected)
    {
        // Changes apply from left to right. Taking away green falls back to the default red, but
        // taking away the default itself leaves the field empty.
        var art = changes.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate(Lamps, (so, change) => change[0] == '-' ? so.Without(change[1..]) : so.With(change));
        Assert.Equal(expected, Shown(art));
    }

    /// <summary>
    /// The later recolour of red wins, so red ends as blue. The file's own blue turns green, yet
    /// the blue that was red does not.
    /// </summary>
    [Fact]
    public void RecoloursReadTheFilesColoursAndDoNotChain() =>
        Assert.Equal("BGK", Shown(Lamps.With("left").Recolor(Red, Color.White).Recolor(Red, Blue).Recolor(Blue, Green)));

    [Fact]
    public void PicturesThatDrawTheSameAreEqual()
    {
        // One entry in a hash set needs equal hash codes as well as equality. The order of
        // variants, naming a default and recolouring to the same colour must make no difference.
        Assert.Single(new HashSet<Art> { Lamps.With("left", "open"), Lamps.With("open", "lamp:red", "left").Recolor(Red, Red) });
        Assert.NotEqual(Lamps, Lamps.Recolor(Red, Blue));
        Assert.NotEqual(
            Art.Compose("a", (9, 9), new ArtLayer(Lamps)), Art.Compose("a", (9, 9), new ArtLayer(Lamps, Mirror: true)));
    }

    [Fact]
    public void MistakesAreNamedRatherThanDrawnBlank()
    {
        Assert.Contains("things/nothing", Assert.Throws<ArtException>(() => Art.Get("things/nothing")).Message);
        Assert.Contains("lamp:green", Assert.Throws<ArtException>(() => Lamps.With("lamp:blue")).Message);
        Assert.Contains("lid", Assert.Throws<ArtException>(() => Lamps.Part("lid")).Message);
        // The cover exists, but "open" hides it, and asking for a hidden part is an error too.
        Assert.Throws<ArtException>(() => Lamps.With("open").Part("cover"));
        Assert.Throws<ArtException>(() => Drawn(9, 9, "<g>"));
    }

    [Fact]
    public void PartsAndCropsGoBackWhereTheyCameFrom()
    {
        var canvas = NewCanvas();
        foreach (var piece in new[] { Lamps.Part("cover"), Lamps.Crop(new Rect((-150, 0), (0, 50))) })
        {
            canvas.AddChild("piece", piece.Offset).Add(new Sprite(piece));
        }
        // The cover spans x 50 to 150 and y -10 to 30: two points lie just inside and two just
        // outside. The crop keeps the upper left quarter, so red shows at y 25 but not at -25.
        Assert.Equal("KK..R.", new Picture().At((55, 25), (145, -5), (100, 35), (100, -15), (-100, 25), (-100, -25)));
    }

    [Fact]
    public void ComposedArtPlacesScalesAndMirrorsItsLayers()
    {
        var art = Art.Compose(
            "pair", (400, 400), new(Lamps, (0, 100), Mirror: true), new(Lamps.With("lamp:green"), (0, -100), 0.5f));
        NewCanvas().AddChild("pair").Add(new Sprite(art));
        // Mirroring moves red from x -100 to 100 and the cover to -100. At half scale, green is
        // centred on -50 and the layer ends at -75, so -100 is empty.
        Assert.Equal("RKG.", new Picture().At((100, 100), (-100, 110), (-50, -100), (-100, -100)));
    }

    [Fact]
    public void EveryEmbeddedFileDrawsSomething()
    {
        ArtLibrary.Register(typeof(Layers).Assembly);
        ArtLibrary.Register(System.Reflection.Assembly.Load("Trickbox.Levels"));
        // Assert.All passes on an empty list, so this makes sure that there is something to check.
        Assert.NotEmpty(ArtLibrary.Names);
        Assert.All(ArtLibrary.Names, name => Assert.False(Art.Get(name).File.Root.Shapes.IsEmpty));
    }

    static string Shown(Art art)
    {
        NewCanvas().AddChild("lamps").Add(new Sprite(art));
        return new Picture().At((-100, 0), (0, 0), (100, 0));
    }

    [Fact]
    public void TheWarmUpBuildsByHandTheDrawingThatItParses()
    {
        SvgReader.Warm();
        var parsed = SvgReader.Read("parsed", "parsed", SvgReader.Sample);
        var handMade = SvgReader.Read("hand-made", SvgReader.HandMadeSample());

        Assert.Equal(Described(parsed.Root), Described(handMade.Root));
        // Makes sure that the sample has a stroked paint, or the comparison would say little about
        // strokes.
        Assert.Contains("Stroke", Described(parsed.Root));

        // Flattens a tree to text so that two trees compare by content. The braces around the
        // children keep trees of different shape apart.
        static string Described(ArtElement element) => string.Join(" ",
            [
                string.Join(",", element.Transform.Values), element.Opacity.ToString(CultureInfo.InvariantCulture),
                element.Clip?.ToSvgPathData() ?? "", element.Path?.ToSvgPathData() ?? "",
                .. element.Paints.Select(paint => $"{paint.Style} {paint.Color} {paint.StrokeWidth} {paint.StrokeCap} {paint.StrokeJoin}"),
                "{", .. element.Children.Select(Described), "}",
            ]);
    }
}
