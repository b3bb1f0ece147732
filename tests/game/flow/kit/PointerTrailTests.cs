/*
 * Feeds pointer positions to a PointerTrail through a small drag handler and examines the strokes
 * it returns. A stroke should run from where the finger was one Span ago to where it is now,
 * unless a restart has cut the trail shorter. The handler keeps the strokes in order, so tests
 * read the latest from the end.
 */
namespace Trickbox.Tests;

public sealed class PointerTrailTests : KitScene
{
    const float Span = 0.25f;

    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.2f, 1)]
    [InlineData(1, Span)]
    [InlineData(2, Span / 2)]
    public void AStrokeReachesBackOverTheSpanOnly(float seconds, float share)
    {
        var tracer = Thing(size: 600).Add(new Tracer());
        Player.Press((-200, 0));
        Player.MoveBy((400, 0), seconds);
        Player.Release();

        var last = tracer.Strokes[^1];
        // At an even speed the last stroke's share is Span / seconds: a two-second drag of 400
        // units leaves 0.25 / 2, or about 50 units.
        var whole = last.To - tracer.Started;
        Assert.InRange(last.Length / whole.Length, share - 0.04f, share + 0.04f);
        Assert.InRange(last.Angle, -1, 1);
    }

    [Fact]
    public void AfterARestTheStrokeStartsWhereTheFingerRestedAndARestartForgetsTheRest()
    {
        var tracer = Thing(size: 600).Add(new Tracer());
        Player.Press((-200, 0));
        Player.MoveBy((200, 0), Time.Step);
        var rested = tracer.Strokes[^1].To;
        Player.Wait(1);
        Player.MoveBy((0, 50), Time.Step);
        Assert.Equal(rested, tracer.Strokes[^1].From);
        Assert.Equal(90, tracer.Strokes[^1].Angle, 1);

        // The restart happens inside the next drag, after its stroke is stored. The move after
        // that must therefore begin at the second-last stroke's end, though older points are still
        // within the Span.
        tracer.RestartHere = true;
        Player.MoveBy((0, 50), Time.Step);
        Player.MoveBy((0, 50), Time.Step);
        Assert.Equal(tracer.Strokes[^2].To, tracer.Strokes[^1].From);
        Player.Release();
    }

    sealed class Tracer : Component, IDragHandler
    {
        readonly PointerTrail trail = new(Span);

        public List<Stroke> Strokes { get; } = [];
        public Vec2 Started { get; private set; }
        public bool RestartHere { get; set; }

        public void OnBeginDrag(Pointer finger) => trail.Restart(Started = finger.WorldPosition);

        public void OnDrag(Pointer finger)
        {
            Strokes.Add(trail.Extend(finger.WorldPosition));
            if (!RestartHere) return;
            trail.Restart(finger.WorldPosition);
            RestartHere = false;
        }
    }
}
