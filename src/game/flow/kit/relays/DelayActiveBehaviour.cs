namespace Trickbox.Game;

/// <summary>Keeps another component switched off for the first moments.</summary>
public sealed class DelayActiveBehaviour : Component
{
    public float delayTime;
    public required Component behaviour;

    protected override void OnCreate() => behaviour.Enabled = false;

    protected override void OnBegin() => TweenControl.GetInstance().DelayCall(Node, delayTime, () => behaviour.Enabled = true);
}
