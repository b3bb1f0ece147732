namespace Level134;

/// <summary>
/// Runs a row of strips past the viewport, the last one wrapping round to the far side when it has gone, and bobs them as
/// the train does.
/// </summary>
sealed class ScrollingBg : Component
{
    /// <summary>Where the strips overlap, so that no seam shows between them.</summary>
    const float Overlap = 5;

    public required Node viewport;
    public required Node[] bgs;
    public float maxOscillationHeight;
    public float verticalOscillationSpeed;

    /// <summary>Units a second, added to x: negative runs the strips to the left.</summary>
    public float scrollingSpeed = 20;

    public required float tileWidth;
    public float screenWidth;
    public bool isScreenSet;
    public float timer;
    public Vec2 initialAnchoredPosition;

    protected override void OnBegin() => initialAnchoredPosition = bgs[0].AnchoredPosition;

    protected override void OnUpdate()
    {
        if (!isScreenSet) LayOut();

        var y = initialAnchoredPosition.Y + maxOscillationHeight * MathF.Cos(verticalOscillationSpeed * timer);
        foreach (var strip in bgs)
        {
            var x = strip.AnchoredPosition.X + Time.Delta * scrollingSpeed;
            var limit = MathF.Max(screenWidth, strip.Size.X - Overlap);
            if (x <= -limit) x = limit;
            strip.AnchoredPosition = (x, y);
        }
        timer += Time.Delta;
    }

    void LayOut()
    {
        isScreenSet = true;
        screenWidth = viewport.Size.X;
        for (var k = 0; k < bgs.Length; k++)
        {
            var strip = bgs[k];
            strip.Size = (tileWidth * MathF.Ceiling(screenWidth / tileWidth), strip.Size.Y);
            strip.AnchoredPosition = (MathF.Max(screenWidth * k, (strip.Size.X - Overlap) * k), strip.AnchoredPosition.Y);
            Log.Info(screenWidth + " - " + (strip.Size.X - Overlap));
        }
    }
}
