namespace Level78;

/// <summary>
/// The cat on the near bank. It jumps once: by way of the cloud when the cloud is at its height or lower, and otherwise
/// straight into the lake.
/// </summary>
sealed class Cat : Component
{
    const float HopPower = 0.8f, HopSeconds = 0.75f, FallPower = 3, FallSeconds = 1.2f, CrossDelay = 1;

    public required Node targetPositionOnRightMountain;
    public required Node belowRightMountainPosition;
    public required Node cloudToJump;
    public required Node cloudJumpPoint;

    /// <summary>In world units: how far above the cat the cloud may float and still be stepped on.</summary>
    public float aceptedVerticalDistanceBetweenCatAndCloud;

    public required GameEvent onCharacterFalling;
    public bool hasJumped;

    public void Jump()
    {
        if (hasJumped) return;
        hasJumped = true;
        GameManager.Instance.BlockUI();

        var (cat, cloud) = (Node.Position.Y, cloudToJump.Position.Y);
        if (cat >= cloud || MathF.Abs(cat - cloud) <= aceptedVerticalDistanceBetweenCatAndCloud) Hop();
        else Fall();
    }

    void Hop()
    {
        cloudToJump.Require<MObject>().StopMoving();
        Node.Get<Figure>()?.Play(Moves.Jump);
        var tweens = TweenControl.GetInstance();
        tweens.Jump(Node, cloudJumpPoint.Position, HopPower, 1, HopSeconds, onComplete: () =>
        {
            Node.Get<Figure>()?.Play(Moves.Jump);
            tweens.Jump(Node, targetPositionOnRightMountain.Position, HopPower, 1, HopSeconds,
                onComplete: () => Node.Require<LevelEndedDisplay>().Win(Node));
        });
    }

    void Fall()
    {
        Node.Get<Figure>()?.Play(Moves.Fall);
        TweenControl.GetInstance().Jump(Node, belowRightMountainPosition.Position, FallPower, 1, FallSeconds, onComplete: () =>
        {
            onCharacterFalling.NotifyAll();
            Node.Require<LevelEndedDisplay>().LoseAndReload(Node, CrossDelay);
        });
    }
}
