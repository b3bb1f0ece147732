namespace Level76;

/// <summary>
/// The cat on the near cliff. It jumps from wherever it stands, and only a take-off from the very edge of its ledge carries it
/// across; anything shorter drops it into the ditch, as far along as it had walked.
/// </summary>
sealed class Cat : Component
{
    const float LeapPower = 1.5f, LeapSeconds = 1, FallPower = 3.2f, FallSeconds = 1.2f, ReloadDelay = 1;

    /// <summary>How far short of the edge, in world units, a take-off still counts.</summary>
    const float EdgeTolerance = 0.03f;

    static readonly WorldLocal<Action?> Falling = new();

    public required Node baseTargetTransform;
    public required Node rightMountainTargetTransform;
    public required LevelEndedDisplay endedLevelDisplay;
    public int maxJumpNumber = 1;
    public Vec2 initialPosition;
    public bool hasSetInitialPosition;
    public float rightMostXPositionOfDragArea;
    public float catWidthInWorldCoordinate;
    public int jumpCount;

    /// <summary>Raised when a cat has landed in the ditch.</summary>
    public static event Action OnPlayerFalling
    {
        add => Falling.Value += value;
        remove => Falling.Value -= value;
    }

    public void Jump()
    {
        GameManager.Instance.BlockUI();
        if (jumpCount >= maxJumpNumber) return;
        jumpCount++;

        // Absolute values, taken apart: the ledge lies left of the middle, so this asks how near the cat's right side is
        // to the ledge's right edge.
        var side = MathF.Abs(Node.Position.X + catWidthInWorldCoordinate / 2) - MathF.Abs(rightMostXPositionOfDragArea);
        if (side < EdgeTolerance) Leap();
        else Fall();
    }

    void Leap()
    {
        Node.Get<Figure>()?.Play(Moves.Jump);
        Node.JumpTo(rightMountainTargetTransform.Position, LeapPower, 1, LeapSeconds).Then(() => endedLevelDisplay.Win(Node));
    }

    void Fall()
    {
        Node.Get<Figure>()?.Play(Moves.Fall);
        var landing = baseTargetTransform.Position + (Node.Position - initialPosition);
        Node.JumpTo(landing, FallPower, 1, FallSeconds).Then(() =>
        {
            Falling.Value?.Invoke();
            TweenControl.GetInstance().DelayCall(Node, ReloadDelay, () => endedLevelDisplay.LoseAndReload(Node));
        });
    }

    protected override void OnBegin()
    {
        var ledge = Node.Require<MObject>().DragArea.WorldRect;
        rightMostXPositionOfDragArea = ledge.Max.X;
        catWidthInWorldCoordinate = Node.WorldRect.Size.X;
        if (!hasSetInitialPosition) (initialPosition, hasSetInitialPosition) = (Node.Position, true);
    }
}
