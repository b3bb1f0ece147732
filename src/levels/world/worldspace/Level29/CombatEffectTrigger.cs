namespace OrlaMedia.Level29;

/// <summary>Gives a puff of smoke where it stands, each time it is shown.</summary>
sealed class CombatEffectTrigger : Component
{
    public float scale = 1;

    protected override void OnEnable() => MonoUtils.instance.ShowEffect(Node.Position, scale);
}
