namespace Level112;

/// <summary>A hungry dog, which takes the first bone brought to it and wants no other.</summary>
sealed class Dog : Component, ITriggerHandler
{
    const float MealSeconds = 0.75f, TickSeconds = 0.75f, TickDelay = 0.25f;

    public required GamePlay gamePlay;
    public required Node dogMouth;
    public required Node trueTickPrefab;
    public bool hasDone;

    static TweenControl Tweener => TweenControl.GetInstance();

    public void OnTriggerEnter(Collider other)
    {
        // A bone already on its way to another dog has lost its collider, but may still be reported in this step.
        if (hasDone || !other.Enabled) return;
        hasDone = true;
        var bone = other.Node;
        bone.Get<MObject>()?.StopMoving();
        // Taken: no other dog may snatch it in flight.
        other.Enabled = false;
        Tweener.ScaleFromOne(bone, MealSeconds);
        if (gamePlay.dogNumber == 1) GameManager.Instance.BlockUI();
        Tweener.Move(bone, dogMouth.Position, MealSeconds, () =>
        {
            gamePlay.FeedDog();
            bone.Destroy();
            trueTickPrefab.Scale = Vec2.Zero;
            trueTickPrefab.Show();
            Tweener.ScaleFromZero(trueTickPrefab, TickSeconds, delay: TickDelay);
        });
    }
}
