namespace OrlaMedia.Level60;

/// <summary>The column that the hearts pass through. It judges the taps, and a heart that leaves it untapped.</summary>
sealed class ColumTap : Component, ITriggerHandler
{
    /// <summary>A heart is inside now.</summary>
    public bool isTrigger;

    public required GamePlay gamePlay;

    public ItemHeart? itemHeart;

    public void Tap(Color color)
    {
        if (!isTrigger || itemHeart is null)
        {
            gamePlay.AnimLose();
            return;
        }
        if (itemHeart.isTap) return;
        itemHeart.Tap(color);
        gamePlay.CheckWin();
    }

    public void OnTriggerEnter(Collider other)
    {
        isTrigger = gamePlay.isTrigger = true;
        itemHeart = other.Node.Get<ItemHeart>();
    }

    public void OnTriggerExit(Collider other)
    {
        isTrigger = false;
        if (gamePlay.isTrigger && itemHeart is { isTap: false } && !gamePlay.isEnd)
        {
            itemHeart.Tap(gamePlay.colorWrong);
            gamePlay.AnimLose();
        }
        itemHeart = null;
    }
}
