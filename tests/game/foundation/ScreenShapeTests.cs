/*
 * Checks how a screen size is sorted into a ratio class and how a canvas takes its match value
 * from it. Two classifiers are added to one world, and after a single step the shared instance
 * must still be the first.
 */
using Ratio = Trickbox.Game.ResolutionFixed3D.Ratio;

namespace Trickbox.Tests;

public class ScreenShapeTests
{
    /// <summary>
    /// Both RatioOthers rows give match 0, but only 1080 by 2700, at 0.4 narrower than the 0.45 of
    /// 1440 by 3200, logs an error.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, Ratio.Ratio916, 1, false)]
    [InlineData(1536, 2048, Ratio.Ratio34, 1, false)]
    [InlineData(1280, 2000, Ratio.Ratio58, 1, false)]
    [InlineData(1080, 1620, Ratio.Ratio23, 1, false)]
    [InlineData(1440, 3200, Ratio.RatioOthers, 0, false)]
    [InlineData(1080, 2700, Ratio.RatioOthers, 0, true)]
    public void The_first_classifier_decides_and_canvases_follow(int width, int height, Ratio ratio, float match, bool unknown)
    {
        var log = new MemoryLog();
        var world = new World(new Host { ScreenSize = (width, height), Log = log });
        new Node("first").Add(new ResolutionFixed3D());
        // Its forced ratio appears in no row, so a takeover by this one would show.
        new Node("second").Add(new ResolutionFixed3D { testResolution = true, currRatio = Ratio.RatioIphoneX });
        var canvas = Canvas.Create("canvas", null, 0).With(new CanvasInit());
        world.Step();

        Assert.Equal((ratio, match), (ResolutionFixed3D.instance.currRatio, canvas.Require<Canvas>().Match));
        Assert.Equal(unknown, log.Errors.Any());
    }
}
