namespace Level145;

/// <summary>The curtain follows the finger along its rail: its width is the finger's distance from where it hangs.</summary>
sealed class ChangeXSizeDeltaWhenDrag : Component, IDragHandler
{
    /// <summary>A resize takes this long, so the cloth trails a little behind the finger.</summary>
    const float ResizeTime = 0.075f;

    public required float minWidth;
    public required float maxWidth;

    /// <summary>The room, in whose units the finger is measured.</summary>
    public required Node viewport;

    public Vec2 prePos;
    public bool isCORunning;
    public bool canChange = true;

    Routine? moveCO;

    public void BlockMove() => canChange = false;

    public void OnBeginDrag(Pointer finger) => prePos = viewport.ToLocal(finger.WorldPosition);

    public void OnDrag(Pointer finger)
    {
        if (!canChange) return;
        var p = viewport.ToLocal(finger.WorldPosition);
        var target = Math.Clamp(Math.Abs(p.X - Node.AnchoredPosition.X), minWidth, maxWidth);
        moveCO?.Stop();
        moveCO = Run(Resize(target));
    }

    IEnumerable<Wait> Resize(float target)
    {
        isCORunning = true;
        var (timer, w0) = (0f, Node.Size.X);
        while (timer <= 1)
        {
            timer += Time.Delta / ResizeTime;
            Node.Size = (float.Lerp(w0, target, Math.Min(timer, 1)), Node.Size.Y);
            yield return Wait.NextFrame;
        }
        isCORunning = false;
    }
}
