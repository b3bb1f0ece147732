namespace Trickbox.Game;

/// <summary>Switches a list of colliders on half a second after it begins.</summary>
public sealed class ActiveCollider2D : Component
{
    public List<Collider> collider2s = [];

    protected override void OnBegin() =>
        TweenControl.GetInstance().DelayCall(Node, ActiveCollider.Delay, () => collider2s.ForEach(each => each.Enabled = true));
}
