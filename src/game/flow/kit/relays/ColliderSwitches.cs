namespace Trickbox.Game;

// A collider that is live from the start would report whatever it overlaps while the level is still laying itself out.

/// <summary>Keeps its node's collider off for the first step.</summary>
public sealed class DelayActivateCollider2D : Component
{
    const float Delay = 0.02f;

    protected override void OnCreate() => Node.Require<Collider>().Enabled = false;

    protected override void OnBegin() => After(Delay, () => Node.Require<Collider>().Enabled = true);
}

/// <summary>Switches its node's collider on half a second after it begins.</summary>
public sealed class ActiveCollider : Component
{
    internal const float Delay = 0.5f;

    protected override void OnBegin() =>
        TweenControl.GetInstance().DelayCall(Node, Delay, () => Node.Get<Collider>()?.Enabled = true);
}

/// <summary>Switches a list of colliders on half a second after it begins.</summary>
public sealed class ActiveCollider2D : Component
{
    public List<Collider> collider2s = [];

    protected override void OnBegin() =>
        TweenControl.GetInstance().DelayCall(Node, ActiveCollider.Delay, () => collider2s.ForEach(each => each.Enabled = true));
}

/// <summary>Switches its node's box collider on when it begins.</summary>
public sealed class EnableBoxCollider : Component
{
    protected override void OnBegin() => Node.Require<BoxCollider>().Enabled = true;
}
