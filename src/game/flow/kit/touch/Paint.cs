namespace Trickbox.Game;

/// <summary>
/// A path to trace in one stroke. The trace counts if it touched every checkpoint, in any order, and never strayed from them.
/// Distances are in world units.
/// </summary>
public sealed class Paint : TouchGesture
{
    const float ShowWonTraceSeconds = 0.5f;

    /// <summary>The verdict, at every release.</summary>
    public Action<bool>? onPaintDone;

    public Color lineColor = Art.Ink;

    /// <summary>How far from the nearest checkpoint the trace may go; checkpoints must be less than twice this apart.</summary>
    public float radius = 0.4f;

    /// <summary>The least spacing of the trace's points.</summary>
    public float width = 0.05f;

    public required Line lineRenderer;

    /// <summary>The checkpoints.</summary>
    public List<Node> points = [];

    readonly List<Node> pointsCheck = [];
    bool _paintOutSide;
    bool _isWin;

    protected override bool TakesInput => !_isWin;

    public void ResetLine()
    {
        lineRenderer.Points.Clear();
        pointsCheck.Clear();
    }

    /// <summary>The share of the checkpoints that the trace has touched, 0 to 1.</summary>
    public float GetPerCentDraw() => (float)pointsCheck.Count / points.Count;

    protected override void OnBegin()
    {
        (lineRenderer.Color, lineRenderer.WorldSpace) = (lineColor, true);
        ResetLine();
    }

    protected override bool IsPickedAt(Vec2 point) => true;

    protected override void OnPress(Vec2 point)
    {
        ResetLine();
        BuildLine(point);

        // A sloppy start is forgiven, as long as the first movement is on the path.
        _paintOutSide = false;
        Log.Info($"lastPoint:{point}");
    }

    protected override void OnMove(Vec2 from, Vec2 to)
    {
        // A quick mouse must neither miss the checkpoints it crosses nor leap a gap in the path.
        foreach (var point in PointsBetween(from, to, radius).Append(to)) BuildLine(point);
    }

    protected override void OnRelease()
    {
        Log.Info($"Count PointCheck: {pointsCheck.Count}");
        CheckResult();
    }

    void CheckResult()
    {
        _isWin = !_paintOutSide && pointsCheck.Count == points.Count;
        Log.Info(_isWin ? "Win" : "reset Line");
        if (_isWin) Timer.Schedule(this, ShowWonTraceSeconds, ResetLine);
        else ResetLine();
        onPaintDone?.Invoke(_isWin);
    }

    void BuildLine(Vec2 point)
    {
        if (lineRenderer.Points is [.., var last] && Vec2.Distance(last, point) < width) return;

        lineRenderer.Points.Add(point);
        BuildLineCheck(point);
    }

    void BuildLineCheck(Vec2 point)
    {
        var touched = points.FindAll(checkpoint => Vec2.Distance(checkpoint.Position, point) <= radius);
        pointsCheck.AddRange(touched.FindAll(checkpoint => !pointsCheck.Contains(checkpoint)));
        if (touched.Count > 0 || _paintOutSide) return;

        _paintOutSide = true;
        Log.Info(" Paint Out Side");
    }
}
