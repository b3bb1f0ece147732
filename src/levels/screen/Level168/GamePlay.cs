/*
 * Turns the movement of two fingers into crunches. On each update it compares the fingers'
 * horizontal gap with the gap before their last move and adds the change to the total for the
 * movement that is due: spreading while isSitup holds, pinching while it does not. A total that
 * reaches the stroke flips isSitup and starts the turn of both Body halves. On the way up it also
 * lowers the count shown, and wins at zero.
 */
namespace Level168;

/// <summary>
/// Sit-ups by two fingers: spreading them apart lays the figure down, pinching them together sits it up again, and each
/// sit-up counts down the crunches still to do. Only the fingers' horizontal distance counts.
/// </summary>
sealed class GamePlay : Component
{
    /// <summary>Of the screen's width: how far the fingers must spread, or pinch, for one movement.</summary>
    const float Stroke = 2f / 5;

    public required Body upperBody, lowerBody;
    public required Label crunchCountText;
    public int targetCrunchCnt = 10;
    public float zoomInAmount, zoomOutAmount;
    public bool isSitup = true;
    public float screenWidth;
    public bool isScreenWidthSetted;
    public int crunchCount;
    public float crunchTime = 0.3f;
    public bool isCrunching;
    public ZoomType type;
    public bool hasWon;

    public enum ZoomType
    {
        NONE = 0,
        IN = 1,
        OUT = 2,
    }

    public void CrunchUp() => Run(Crunch(up: true));

    public void CrunchDown() => Run(Crunch(up: false));

    protected override void OnBegin() => crunchCountText.Text = Remaining(targetCrunchCnt);

    protected override void OnUpdate()
    {
        if (!isScreenWidthSetted) (screenWidth, isScreenWidthSetted) = (Camera.Main.ScreenSize.X, true);
        if (hasWon) return;
        // With any number of fingers but two, the unfinished stroke is thrown away, so a stroke
        // cannot be carried over by lifting a finger.
        if (Input.Touches is not [var a, var b])
        {
            (zoomInAmount, zoomOutAmount, type) = (0, 0, ZoomType.NONE);
            return;
        }

        // Position less Delta is where a finger was before this move. A gap of 300 now against 280
        // before gives 20, a spread; the reverse gives -20, a pinch.
        var change = MathF.Abs(a.Position.X - b.Position.X)
            - MathF.Abs(a.Position.X - a.Delta.X - (b.Position.X - b.Delta.X));
        if (change > 0)
        {
            if (!isSitup) return;
            type = ZoomType.IN;
            zoomInAmount += change;
            // On a screen 1000 wide a stroke is 400. Moving the other way returns early without
            // lowering the total, so small spreads add up.
            if (zoomInAmount < Stroke * screenWidth) return;
            isSitup = false;
            CrunchDown();
            (zoomInAmount, type) = (0, ZoomType.NONE);
        }
        else
        {
            if (isSitup) return;
            type = ZoomType.OUT;
            zoomOutAmount -= change;
            if (zoomOutAmount < Stroke * screenWidth) return;
            isSitup = true;
            crunchCount++;
            CrunchUp();
            crunchCountText.Text = Remaining(targetCrunchCnt - crunchCount);
            (zoomOutAmount, type) = (0, ZoomType.NONE);
            if (crunchCount != targetCrunchCnt) return;
            Node.Require<LevelEndedDisplay>().Win(Node);
            hasWon = true;
        }
    }

    IEnumerable<Wait> Crunch(bool up)
    {
        isCrunching = true;
        foreach (var half in (Body[])[upperBody, lowerBody])
        {
            if (up) half.CrunchUp(crunchTime);
            else half.CrunchDown(crunchTime);
        }
        yield return Wait.Seconds(crunchTime);
        isCrunching = false;
    }

    static string Remaining(int count) => count + " crunches";
}
