namespace Level41;

/// <summary>Scrolls the car park by one screen when the car drives into the edge that leads on.</summary>
sealed class Car : Component, ITriggerHandler
{
    public const float ScrollTime = 2;

    public required Node right, left, background;
    public required GamePlay gameLv41;

    public void OnTriggerEnter(Collider other)
    {
        if (gameLv41.isWin || other.Node != (gameLv41.isMovedRight ? left : right)) return;

        gameLv41.isMovedRight = !gameLv41.isMovedRight;
        var target = gameLv41.isMovedRight ? -LevelCommon.levelCommon.rectCanvas.Size.X : 0;
        var tweens = TweenControl.GetInstance();
        GameManager.Instance.BlockUI();
        tweens.PauseTweener(Node);
        tweens.PauseTween(Node);
        tweens.MoveRectX(background, target, ScrollTime, Arrive);
    }

    void Arrive()
    {
        if (!gameLv41.isWin) GameManager.Instance.UnBlockUI();
    }
}
