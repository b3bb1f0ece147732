/*
 * Grows a line through the given points, spending timeToDrawEachSegment seconds on each stretch.
 * StartDrawing lays the first points and sets canDraw, OnUpdate moves the tip, and clearing
 * canDraw ends the wait handed out by WaitForDrawFinished.
 */
namespace Level60;

/// <summary>Draws the ray along its points, one segment after another.</summary>
sealed class LineDrawer : Component
{
    public required Node[] pointTransforms;
    public float timeToDrawEachSegment;
    public bool canDraw;
    public int currentSegment;
    public float drawTimer;
    Line lineRenderer = null!;

    public void StartDrawing()
    {
        var start = pointTransforms[0].Position;
        lineRenderer.Points.Clear();
        // Two equal points: the first stays as the origin, the last is the tip that OnUpdate
        // overwrites.
        lineRenderer.Points.AddRange([start, start]);
        canDraw = true;
    }

    public Wait WaitForDrawFinished() => Wait.Until(() => !canDraw);

    protected override void OnCreate() => lineRenderer = Node.Require<Line>();

    protected override void OnBegin() => currentSegment = 1;

    protected override void OnUpdate()
    {
        if (!canDraw) return;
        if (drawTimer >= timeToDrawEachSegment)
        {
            currentSegment++;
            drawTimer = 0;
            // With three points, segments 1 and 2 are drawn; reaching 3 stops before the array is
            // read past its end.
            if (currentSegment == pointTransforms.Length)
            {
                canDraw = false;
                return;
            }
            lineRenderer.Points.Add(pointTransforms[currentSegment - 1].Position);
        }
        drawTimer += Time.Delta;
        var (from, to) = (pointTransforms[currentSegment - 1].Position, pointTransforms[currentSegment].Position);
        lineRenderer.Points[^1] = Vec2.Lerp(from, to, Maths.Clamp01(drawTimer / timeToDrawEachSegment));
    }
}
