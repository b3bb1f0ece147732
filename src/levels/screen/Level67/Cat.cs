namespace Level67;

/// <summary>The hungry cat. The first move it makes is one the dog sees, unless the dog is dazed.</summary>
sealed class Cat : Component, ITriggerHandler
{
    const float FishFlySeconds = 1;

    /// <summary>Less than this, in x and in y, is no move the dog notices.</summary>
    const float MoveTolerance = 0.1f;

    public required Dog dog;
    public required Node mouthTransform;
    public Vec2 initialPosition;
    public bool isCatched;
    bool hasEaten;

    static TweenControl Tweener => TweenControl.GetInstance();

    protected override void OnBegin() => initialPosition = Node.Position;

    public void CheckPosCatch()
    {
        if (isCatched) return;
        var moved = Node.Position - initialPosition;
        if (MathF.Abs(moved.X) < MoveTolerance && MathF.Abs(moved.Y) < MoveTolerance) return;
        Log.Info($"initial : {initialPosition}");
        Log.Info($"transform: {Node.Position}");
        isCatched = true;
        dog.Catch(this);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (hasEaten || other.Node.Get<Fish>() is null || !dog.IsStunned) return;
        hasEaten = true;
        GameManager.Instance.BlockUI();
        Node.Get<MoveTrigger>()?.Remove();
        var fish = other.Node;
        Tweener.Move(fish, mouthTransform.Position, FishFlySeconds);
        Tweener.ScaleFromOne(fish, FishFlySeconds, () => Node.Require<LevelEndedDisplay>().Win(Node), EaseType.InBack);
    }
}
