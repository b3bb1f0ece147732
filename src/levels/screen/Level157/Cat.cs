namespace Level157;

/// <summary>The cat on the washing machine. A shake strong enough makes it leap up, and that wins.</summary>
sealed class Cat : Component
{
    const float Leap = 70, LeapTime = 1;

    /// <summary>The acceleration, in units of gravity, that counts as a shake.</summary>
    public required float triggerMignitude;

    public bool isHappened;
    public Node rectTrans = null!;

    protected override void OnCreate() => rectTrans = Node;

    protected override void OnUpdate()
    {
        if (isHappened || Input.Acceleration.Length() < triggerMignitude) return;
        isHappened = true;
        GameManager.Instance.BlockUI();
        // The tick lands on the cat: its position is a world one, so it is shown as such.
        TweenControl.GetInstance().MoveRectY(rectTrans, rectTrans.AnchoredPosition.Y + Leap, LeapTime, () =>
            Node.Require<LevelEndedDisplay>().Win(Node.Position));
    }
}
