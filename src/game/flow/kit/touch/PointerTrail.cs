namespace Trickbox.Game;

/// <summary>
/// Where a finger has been over the last short span of time, read as the stroke it is making. Two drag events come a step
/// apart and a mouse moves only a few pixels in one, so a swipe or a shake is judged over the span instead: a quick stroke
/// is long within it whatever the frame rate, and a slow drag never is.
/// </summary>
public sealed class PointerTrail(float seconds)
{
    readonly Queue<(float Time, Vec2 At)> points = new();

    /// <summary>How far back the trail reaches, in seconds.</summary>
    public float Seconds => seconds;

    /// <summary>Forgets the trail and starts it afresh at <paramref name="at"/>, as at a press or once a stroke has counted.</summary>
    public void Restart(Vec2 at)
    {
        points.Clear();
        points.Enqueue((Time.Now, at));
    }

    /// <summary>
    /// Adds where the finger is now and gives the stroke that ends there: from the oldest point within the span, or from the
    /// latest point before it if the finger rested longer than that.
    /// </summary>
    public Stroke Extend(Vec2 at)
    {
        while (points.Count > 1 && Time.Now - points.Peek().Time > seconds) points.Dequeue();
        var from = points.Count > 0 ? points.Peek().At : at;
        points.Enqueue((Time.Now, at));
        return new Stroke(from, at);
    }
}

/// <summary>A straight stroke from one point to another, in the units they were given in.</summary>
public readonly record struct Stroke(Vec2 From, Vec2 To)
{
    public Vec2 Delta => To - From;

    public float Length => Delta.Length;

    /// <summary>Degrees anticlockwise from rightwards, -180 to 180.</summary>
    public float Angle => Delta.Angle;
}
