namespace Level68;

/// <summary>Leaves the bow a moment after the level begins and flies straight at its end point, unless a wall meets it.</summary>
sealed class Arrow : Component, ICollisionHandler
{
    const float AimTime = 1.5f, FlightTime = 1.5f;

    public required Sprite archery;
    public required Art archeryAfter;
    public required Node point;

    /// <summary>It has hit the wall or reached its end; nothing else happens to it.</summary>
    public bool IsDone { get; private set; }

    static TweenControl Tweener => TweenControl.GetInstance();

    public void OnCollisionEnter(Collider other)
    {
        if (IsDone) return;
        IsDone = true;
        Tweener.PauseTweener(Node);
        Log.Info("Winer");
        Verdicts.Win(pause: 0);
    }

    /// <summary>Holds the aim and the flight where they are, behind a dialog.</summary>
    public void Pause()
    {
        Tweener.PauseTween(Node);
        Tweener.PauseTweener(Node);
    }

    public void Resume()
    {
        if (IsDone) return;
        Tweener.PlayTween(Node);
        Tweener.PlayTweener(Node);
    }

    protected override void OnBegin() => Tweener.DelayCall(Node, AimTime, Shoot);

    void Shoot()
    {
        archery.ShowAtNativeSize(archeryAfter);
        Tweener.Move(Node, point.Position, FlightTime, Arrive);
    }

    void Arrive()
    {
        if (IsDone) return;
        IsDone = true;
        Log.Info("Loser");
        Verdicts.Lose();
    }
}
