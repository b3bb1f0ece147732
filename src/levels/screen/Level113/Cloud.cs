/*
 * Starts the rain when a cloud is released over the sun. The trigger callbacks keep isTrigger up
 * to date during the drag, and OnPointerUp then adds the stricter test of CoversSun.
 */
namespace Level113;

/// <summary>Rains once it is let go touching the sun and hiding all of it.</summary>
sealed class Cloud : Component, IPressHandler, ITriggerHandler
{
    public required Node sun;
    public required GamePlay game;
    public required Animator animator;
    public bool isTrigger;
    public float widthSunRight, widthSunLeft, heightSunUp, heightSunDown;
    public Vec2 sizeCloudWorldSpace;

    Node rect => Node;

    public void OnTriggerEnter(Collider other) => isTrigger = true;

    public void OnTriggerExit(Collider other) => isTrigger = false;

    public void OnPointerUp(Pointer finger)
    {
        // The rain starts once, and cannot be undone.
        if (game.water.isRaining || !isTrigger || !CoversSun()) return;
        // Also sets water.isRaining, which closes the guard above for both clouds.
        game.DestroyMoveTrigger();
        animator.SetTrigger("rain");
    }

    /// <summary>
    /// Measured once, so the sun must stay put and the cloud must keep its size; only the cloud's
    /// position is read again.
    /// </summary>
    protected override void OnBegin()
    {
        var sunRect = sun.WorldRect;
        (widthSunLeft, widthSunRight) = (sunRect.Min.X, sunRect.Max.X);
        (heightSunDown, heightSunUp) = (sunRect.Min.Y, sunRect.Max.Y);
        sizeCloudWorldSpace = rect.WorldRect.Size;
    }

    /// <summary>
    /// Each edge of the cloud must reach or pass the sun's. For a sun from x = 1 to 3 and a cloud 3
    /// wide, the centre must lie between 1.5 and 2.5.
    /// </summary>
    bool CoversSun()
    {
        var (cx, cy) = rect.Position;
        var (cw, ch) = sizeCloudWorldSpace;
        return cx + cw / 2 >= widthSunRight && cx - cw / 2 <= widthSunLeft
            && cy + ch / 2 >= heightSunUp && cy - ch / 2 <= heightSunDown;
    }
}
