/*
 * Draws with the mouse or by timer and checks the lines and verdicts that result. One test traces
 * a corner past its checkpoints, one sorts swipes from other movements, and one lets a line grow
 * by itself and copies it to a collider.
 */
namespace Trickbox.Tests;

public sealed class StrokeTests : KitScene
{
    /// <summary>
    /// The second trace wins although it runs backwards and bulges to y = 20. The third misses the
    /// upright; the fourth touches all the dots but then strays along the diagonal.
    /// </summary>
    public static TheoryData<bool, Vec2[]> Traces => new()
    {
        { true, [(0, 0), (180, 0), (180, 180)] },
        { true, [(180, 180), (180, 0), (90, 20), (0, 0)] },
        { false, [(0, 0), (180, 0)] },
        { false, [(0, 0), (180, 0), (180, 180), (0, 0)] },
    };

    [Theory]
    [MemberData(nameof(Traces))]
    public void ATraceMustTouchEveryCheckpointAndNeverStray(bool wins, Vec2[] stroke)
    {
        Vec2[] corner = [(0, 0), (60, 0), (120, 0), (180, 0), (180, 60), (180, 120), (180, 180)];
        var (line, verdicts) = (Level.Add(new Line()), new List<bool>());
        var checkpoints = corner.Select(at => Level.AddChild("dot", at)).ToList();
        Level.Add(new Paint { lineRenderer = line, points = checkpoints, onPaintDone = verdicts.Add });

        Dart(stroke[0], stroke[1..]);
        Assert.Equal([wins], verdicts);
        Assert.Equal(wins, line.Points.Count > 0);

        // A tap after a loss is judged as a new attempt, while a win takes no more verdicts. The
        // line is empty in the end either way.
        Dart((0, 0));
        Player.Wait(0.5f);
        Assert.Equal(wins ? 1 : 2, verdicts.Count);
        Assert.Empty(line.Points);
    }

    /// <summary>
    /// A swipe must be longer than 50, so 51 counts and 50 does not. A diagonal reports both
    /// directions, a delay of 0.31 seconds is too slow, and a start at -80 misses the thing, whose
    /// edge is at -50.
    /// </summary>
    [Theory]
    [InlineData(0, 51, 0, 0, "right")]
    [InlineData(0, 50, 0, 0, "")]
    [InlineData(0, -90, -90, 0.2f, "left down")]
    [InlineData(0, 0, 90, 0.31f, "")]
    [InlineData(-80, 90, 0, 0, "")]
    public void ASwipeIsLongQuickAndStartsOnTheThing(float startX, float dx, float dy, float dawdle, string expected)
    {
        Thing().Add(new SwipeManager
        {
            OnSwipeLeft = Call("left"),
            OnSwipeRight = Call("right"),
            OnSwipeUp = Call("up"),
            OnSwipeDown = Call("down"),
        });
        Player.Press((startX, 0));
        Player.Wait(dawdle);
        Player.MoveBy((dx, dy), Time.Step);
        Player.Release();
        Player.Step();
        Assert.Equal(expected, string.Join(' ', Calls));
    }

    [Fact]
    public void ALineGrowsToItsEndAndCanBecomeACollider()
    {
        var (line, edge) = (Level.Add(new Line()), Level.AddChild("edge", (30, 40)).Add(new EdgeCollider()));
        var drawer = Level.Add(new DrawLineSegment { drawTime = 1, startPosition = Level, endPosition = Thing((320, 0)) });
        var drawing = drawer.Run(drawer.StartDraw());
        Player.Wait(0.5f);
        Level.Add(new ColliderLine { edgeCollider = edge }).SetEdgeCollider(line);
        // Half the drawing time gives half of the final length of 3. The edge node stands at (30,
        // 40), so the bounds also show that its own offset does not shift the collider.
        Assert.Equal(1.5f, edge.Bounds.Max.X, 0.01f);
        Assert.True(drawing.IsRunning);

        Player.Wait(0.55f);
        Assert.False(drawing.IsRunning);
        Assert.Equal(3, line.Points[1].X, 0.01f);
    }
}
