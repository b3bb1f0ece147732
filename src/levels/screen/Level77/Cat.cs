namespace Level77;

/// <summary>The cat on the summit of the near peak. It jumps once, and the far peak is in reach only from close by.</summary>
sealed class Cat : Component
{
    const float LeapPower = 1.5f, LeapSeconds = 1, FallPower = 3.2f, FallSeconds = 1.2f, TickDelay = 0.1f, CrossDelay = 1;

    public required Node leftMountain;
    public required Node targetPositionOnRightMountain;
    public required Node belowRightMountainPosition;

    /// <summary>In world units, from the middle of the near peak to the landing on the far one.</summary>
    public float distanceCanJump;

    public required GameEvent onPlayerFalling;
    public bool hasJumped;

    public void Jump()
    {
        if (hasJumped) return;
        hasJumped = true;
        GameManager.Instance.BlockUI();
        var distance = Vec2.Distance(leftMountain.Position, targetPositionOnRightMountain.Position);
        leftMountain.Require<MObject>().StopMoving();

        var tweens = TweenControl.GetInstance();
        var display = Node.Require<LevelEndedDisplay>();
        if (distance < distanceCanJump)
        {
            Node.Get<Figure>()?.Play(Moves.Jump);
            tweens.Jump(Node, targetPositionOnRightMountain.Position, LeapPower, 1, LeapSeconds,
                onComplete: () => display.Win(Node, TickDelay));
            return;
        }
        Node.Get<Figure>()?.Play(Moves.Fall);
        tweens.Jump(Node, belowRightMountainPosition.Position, FallPower, 1, FallSeconds, onComplete: () =>
        {
            onPlayerFalling.NotifyAll();
            display.LoseAndReload(Node, CrossDelay);
        });
    }
}
