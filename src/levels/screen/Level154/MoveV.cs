/*
 * Starts a three-second tween of the given node's rotation with 2610 degrees, which is 7 * 360 +
 * 90.
 */
namespace Level154;

/// <summary>Spins a wheel.</summary>
sealed class MoveV : Component
{
    const float SevenAndAQuarterTurns = 2610;
    const float SpinTime = 3;

    public required Node circlee;
    public required EaseType easeType;

    public void xoayxoay() =>
        TweenControl.GetInstance().LocalRotate(circlee, SevenAndAQuarterTurns, SpinTime, easeType: easeType);
}
