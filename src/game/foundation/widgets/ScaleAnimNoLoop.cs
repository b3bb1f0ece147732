namespace Trickbox.Game;

/// <summary>Pops its node up, a little too far and back, whenever it is shown.</summary>
public sealed class ScaleAnimNoLoop : Component
{
    public float scaleBigTime;
    public float scaleSmallTime;
    public float maxScale;
    public float startTime;

    Tween? pop;

    protected override void OnEnable()
    {
        pop?.Kill();
        Node.Scale = Vec2.Zero;
        pop = Tweens.Sequence(Node)
            .Append(Node.ScaleTo(maxScale, scaleBigTime))
            .Append(Node.ScaleTo(1, scaleSmallTime))
            .Delayed(startTime);
    }
}
