namespace Trickbox.Game;

/// <summary>Grows its node's <see cref="Line"/> from one node to another.</summary>
public sealed class DrawLineSegment : Component
{
    public float drawTime;
    public required Node startPosition;
    public required Node endPosition;

    float drawTimer;
    bool canDraw;

    /// <summary>A routine that ends when the line is complete.</summary>
    public IEnumerable<Wait> StartDraw()
    {
        canDraw = true;
        ShowProgress();
        yield return Wait.Until(() => drawTimer >= drawTime);
    }

    protected override void OnUpdate()
    {
        if (!canDraw || drawTimer >= drawTime) return;
        drawTimer += Time.Delta;
        ShowProgress();
    }

    void ShowProgress()
    {
        var line = Node.Require<Line>();
        var (start, progress) = (startPosition.Position, drawTime > 0 ? Maths.Clamp01(drawTimer / drawTime) : 1);
        line.WorldSpace = true;
        line.Points.Clear();
        line.Points.AddRange(start, Vec2.Lerp(start, endPosition.Position, progress));
    }
}
