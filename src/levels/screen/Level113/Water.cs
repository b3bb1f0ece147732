namespace Level113;

/// <summary>The puddle: only on a rainy day will the duck have it, and then it runs into her pool.</summary>
sealed class Water : Component, IPressHandler, ITriggerHandler
{
    const float PourSeconds = 0.8f, BackSeconds = 0.5f;

    public bool isRaining;
    public required Node point;
    public required Node duck;
    public bool isTrigger;
    public Vec2 startPos;

    static TweenControl Tweener => TweenControl.GetInstance();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node == duck && isRaining) isTrigger = true;
    }

    public void OnTriggerExit(Collider other) => isTrigger = false;

    public void OnPointerUp(Pointer finger)
    {
        if (isTrigger)
        {
            // Blocked at the release, not after the slide, or a second tap meanwhile would win again.
            GameManager.Instance.BlockUI();
            Tweener.Move(Node, point.Position, PourSeconds, () =>
            {
                Log.Info("Winer");
                Verdicts.Tick(pause: 0);
            }, easeType: EaseType.Linear);
            return;
        }
        Verdicts.WrongAt(finger.WorldPosition);
        Tweener.Move(Node, startPos, BackSeconds, easeType: EaseType.Linear);
    }

    protected override void OnBegin() => startPos = Node.Position;
}
