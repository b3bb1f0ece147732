namespace Trickbox.Game;

/// <summary>Switches its node's collider on half a second after it begins.</summary>
public sealed class ActiveCollider : Component
{
    internal const float Delay = 0.5f;

    protected override void OnBegin() =>
        TweenControl.GetInstance().DelayCall(Node, Delay, () => Node.Get<Collider>()?.Enabled = true);
}
