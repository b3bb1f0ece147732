namespace Level90;

/// <summary>
/// Grows a step at each tap, from its first size to full size in <see cref="targetClicks"/> steps. Full grown, its mouth
/// opens and swallows what is brought to it, which wins.
/// </summary>
sealed class TapToScaleUp : Component, IClickHandler, ITriggerHandler
{
    const float GrowTime = 0.5f, SwallowTime = 1.25f;

    public int targetClicks = 4;
    public required Node mouthPosTran;
    public bool isAnimated;
    public Vec2 initialScale;
    public int currentClickCount;

    public bool IsFullGrown => currentClickCount == targetClicks;

    public void OnClick(Pointer finger)
    {
        if (isAnimated || IsFullGrown) return;
        isAnimated = true;
        currentClickCount++;
        // Whole steps count as a share of the way, not as a whole number that is 0 until the last.
        var grown = Maths.Clamp01((float)currentClickCount / targetClicks);
        TweenControl.GetInstance().Scale(Node, initialScale + (Vec2.One - initialScale) * grown, GrowTime, () =>
        {
            isAnimated = false;
            if (IsFullGrown) Node.Require<BoxCollider>().Enabled = true;
        }, EaseType.OutBack);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsFullGrown) return;
        GameManager.Instance.BlockUI();
        var food = other.Node;
        food.Get<MObject>()?.StopMoving();
        var tweens = TweenControl.GetInstance();
        tweens.ScaleFromOne(food, SwallowTime, easeType: EaseType.InBack);
        tweens.Move(food, mouthPosTran.Position, SwallowTime, () => Node.Require<LevelEndedDisplay>().Win(Node));
    }

    protected override void OnBegin() => initialScale = Node.Scale;
}
