namespace Level133;

/// <summary>One jaw of the trap, which snaps to an angle.</summary>
sealed class Rotator : Component
{
    public void Rotate(float angle, float duration) => TweenControl.GetInstance().LocalRotate(Node, angle, duration);
}
