namespace Level65;

/// <summary>What the cow leaves. It pops up, then can be carried to the flower, which works it in.</summary>
sealed class Shit : Component, InterfaceDisAppear
{
    const float PopSeconds = 0.7f;

    protected override void OnBegin() =>
        TweenControl.GetInstance().ScaleFromZero(Node, PopSeconds, () => Node.Require<MoveTrigger>().Enabled = true);

    public void Disappear(Flowerr flowerr)
    {
        if (flowerr.isWatering) GameManager.Instance.BlockUI();
        flowerr.isHasShit = true;
        Log.Info("Disappear");
        Node.Get<MoveTrigger>()?.Remove();
        Node.Get<Collider>()?.Remove();
        Shrinking.SwellAndShrink(Node, Node.Scale, () =>
        {
            flowerr.CheckWin();
            Node.Destroy();
        });
    }
}
