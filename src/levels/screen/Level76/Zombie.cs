namespace Level76;

/// <summary>One of the ditch's sleepy zombies. When a cat drops in, it shuffles up to it, arms out.</summary>
sealed class Zombie : Component
{
    const float ShuffleSeconds = 0.8f;

    /// <summary>How far short of the cat it stops, in world units.</summary>
    const float StopShort = 0.5f;

    public required Node _targetPlayer;

    protected override void OnEnable() => Cat.OnPlayerFalling += MoveToPlayer;

    protected override void OnDisable() => Cat.OnPlayerFalling -= MoveToPlayer;

    void MoveToPlayer()
    {
        var towards = (_targetPlayer.Position - Node.Position).Normalized;
        TweenControl.GetInstance().Move(Node, _targetPlayer.Position - towards * StopShort, ShuffleSeconds);
    }
}
