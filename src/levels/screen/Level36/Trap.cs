/*
 * Grows the tent from a coroutine on the first press and, when a node marked Cat enters, ends
 * dragging, stops the hare and tweens him inside; the level reads isScale and hasCatched to react.
 */
namespace Level36;

/// <summary>Springs open at the first press, and draws in the hare if he touches it.</summary>
sealed class Trap : Component, IPressHandler, ITriggerHandler
{
    const float CatchTime = 0.75f, CaughtScale = 0.75f;

    static readonly Vec2 CaughtOffset = (0, -0.2f);

    public float targetScale;
    public float scaleTime = 0.15f;
    public bool hasCatched, isScale;

    public void OnPointerDown(Pointer finger)
    {
        if (hasCatched || isScale) return;
        isScale = true;
        Node.BringToFront();
        Run(ScaleAnim());
    }

    public void OnTriggerEnter(Collider other)
    {
        var hare = other.Node;
        if (hare.Get<Cat>() is null) return;
        // Turned off first, so the sleeping hare's collider sets off no further triggers.
        other.Enabled = false;
        hasCatched = true;

        var drag = Node.Require<MObject>();
        drag.StopMoving();
        drag.Enabled = false;

        hare.Require<MoveForward>().StopMoving();
        hare.MoveTo(Node.Position + CaughtOffset, CatchTime);
        hare.ScaleTo(CaughtScale, CatchTime);
    }

    // Not a tween, because dragging kills the trap's tweens.
    IEnumerable<Wait> ScaleAnim()
    {
        for (var t = 0f; t <= 1;)
        {
            t += Time.Delta / scaleTime;
            // The last step usually overshoots, say t = 1.05, and the clamp makes the tent end at
            // exactly targetScale.
            Node.Scale = Vec2.All(float.Lerp(1, targetScale, Maths.Clamp01(t)));
            yield return Wait.NextFrame;
        }
    }
}
