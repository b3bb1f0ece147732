/*
 * With loop set, swings the node from fromValue to toValue and back until StopScaling ends the
 * tween and restores full size.
 */
namespace UI;

/// <summary>Lets its node breathe between two scales.</summary>
public sealed class ScaleAnim : Component
{
    public float startTime;
    public float fromValue;
    public float toValue;
    public float scaleTime;
    public bool loop = true;

    public void StartScaling()
    {
        if (loop) Node.ScaleTo(toValue, scaleTime).Delayed(startTime).Eased(Ease.OutSine).Looped(backAndForth: true);
    }

    public void StopScaling()
    {
        // Killed first, or the running tween would overwrite the scale set next.
        Tweens.Kill(Node);
        Node.Scale = Vec2.One;
    }

    protected override void OnBegin()
    {
        Node.Scale = Vec2.All(fromValue);
        StartScaling();
    }
}
