namespace Level67;

/// <summary>The guard dog. Alert, it runs at a cat that moves; a good shake of the bone leaves it dazed for good.</summary>
sealed class Dog : Component
{
    const float ReactSeconds = 0.15f, RunSeconds = 1.25f, WobbleSeconds = 0.4f, Wobble = 1.1f;

    /// <summary>How far short of the cat the dog stops: about a paw's length.</summary>
    const float StopShort = 1;

    public required GamePlay gamePlay;
    public required Eye leftEye, rightEye;
    public required Node stunIcon;
    public bool hasLose;

    public bool IsStunned { get; private set; }

    static TweenControl Tweener => TweenControl.GetInstance();

    protected override void OnBegin() => stunIcon.Hide();

    public void LookAt(Vec2 target)
    {
        leftEye.LookAt(target);
        rightEye.LookAt(target);
    }

    public void Stun()
    {
        if (hasLose) return;
        stunIcon.Show();
        leftEye.canMoveAroundCircle = rightEye.canMoveAroundCircle = true;
        var scale = Node.Scale;
        Tweener.AddTweener(Node, Node.ScaleTo(scale * Wobble, WobbleSeconds).Looped(Tween.Endless, backAndForth: true));
        IsStunned = true;
    }

    public void Catch(Cat cat)
    {
        if (IsStunned) return;
        GameManager.Instance.BlockUI();
        hasLose = true;
        cat.Node.Get<MoveTrigger>()?.Remove();
        Tweener.DelayCall(Node, ReactSeconds, () =>
        {
            var towards = (cat.Node.Position - Node.Position).Normalized;
            if (towards.X < 0) Node.Scale = (-Node.Scale.X, Node.Scale.Y);
            Tweener.Move(Node, cat.Node.Position - towards * StopShort, RunSeconds,
                () => Node.Require<LevelEndedDisplay>().LoseAndReload(cat.Node), EaseType.OutQuad);
        });
    }
}
