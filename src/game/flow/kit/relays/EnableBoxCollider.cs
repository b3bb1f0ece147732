namespace Trickbox.Game;

/// <summary>Switches its node's box collider on when it begins.</summary>
public sealed class EnableBoxCollider : Component
{
    protected override void OnBegin() => Node.Require<BoxCollider>().Enabled = true;
}
