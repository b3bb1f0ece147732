namespace Trickbox.Game;

// A collider that is live from the start would report whatever it overlaps while the level is still laying itself out.

/// <summary>Keeps its node's collider off for the first step.</summary>
public sealed class DelayActivateCollider2D : Component
{
    const float Delay = 0.02f;

    protected override void OnCreate() => Node.Require<Collider>().Enabled = false;

    protected override void OnBegin() => After(Delay, () => Node.Require<Collider>().Enabled = true);
}
