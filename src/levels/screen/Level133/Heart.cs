/*
 * Holds the tap count, which the template's click handler raises, and settles the level when the
 * heart leaves a trigger area. Its node must also carry an MObject and a LevelEndedDisplay, as
 * both are required at that moment.
 */
using Level133;

namespace Leel133;

/// <summary>Beats at each tap, and judges the taps once, when it is first pulled out of the trap.</summary>
sealed class Heart : Component, ITriggerHandler
{
    const int Beats = 2;
    const float FloatUp = 1;
    const float FloatSeconds = 0.5f;
    const float SnapAngle = 45;
    const float SnapSeconds = 0.5f;

    public required Rotator leftTrap;
    public required Rotator rightTrap;
    public int numPointerClicks;
    public bool isProcessed;

    public void ChangeNumPointerClicks(int amount) => numPointerClicks += amount;

    public void OnTriggerExit(Collider other)
    {
        if (isProcessed) return;
        isProcessed = true;

        Node.Require<MObject>().StopMoving();
        var verdict = Node.Require<LevelEndedDisplay>();
        // The match is exact: one tap loses, and so do three.
        if (numPointerClicks == Beats)
        {
            // The heart rises one unit from where it was let out and drifts to x 0; the win waits
            // for that move to end.
            var free = new Vec2(0, Node.Position.Y + FloatUp);
            TweenControl.GetInstance().Move(Node, free, FloatSeconds, () => verdict.Win(Node));
            return;
        }
        leftTrap.Rotate(-SnapAngle, SnapSeconds);
        rightTrap.Rotate(SnapAngle, SnapSeconds);
        verdict.LoseAndReload(Node);
    }
}
