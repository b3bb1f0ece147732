namespace OrlaMedia.Level22;

/// <summary>Two items go into an oven. Each changes the kitchen in a puff of smoke, and the second starts the ending.</summary>
sealed class GamePlay : Component
{
    public required List<DragObject> dragObjects;

    /// <summary>The background, and what it shows once both items are in.</summary>
    public required Sprite rendererBg;
    public required Art spriteBg;

    public required Animator animator;

    /// <summary>Where the smoke of item 1 shows, and what it hides.</summary>
    public required Node posEffect3;
    public required List<Node> lstUnactive2;

    /// <summary>Where the smoke of item 2 shows, the oven after and before it, and the fire that burns meanwhile.</summary>
    public required Node posEffect4, ovenNew, objUnactive3, firer;

    /// <summary>Where the last smoke shows, and the girl before and after it.</summary>
    public required Node posEffect, obj_girl_pre, obj_girl_aft;

    int countDrag;

    /// <summary>For the ending's animation to call.</summary>
    public void WinGame() => MonoUtils.instance.ShowEffect(posEffect.Position, 1, ChangeGirl, () => Verdicts.Tick());

    protected override void OnBegin()
    {
        foreach (var item in dragObjects) item.onEndDrag = OnEndDrag;
    }

    void OnEndDrag(DragObject item)
    {
        if (item.Node.Get<CheckDistanceLimit>()?.CheckDistanceTarget() != true)
        {
            item.ResetPosAndScale();
            return;
        }

        if (++countDrag >= 2) GameManager.Instance.BlockUI();
        item.Node.Destroy();
        if (item.id == 1) Puff(posEffect3, 0.48f, () => lstUnactive2.ForEach(thing => thing.Hide()));
        if (item.id != 2) return;

        firer.Show();
        Puff(posEffect4, 0.24f, ChangeOven, cleared: firer.Hide);
    }

    void Puff(Node at, float scale, Action change, Action? cleared = null)
    {
        // Settled now, since the other item may go in before this smoke has cleared.
        var isLast = countDrag >= dragObjects.Count;
        MonoUtils.instance.ShowEffect(at.Position, scale, change, () =>
        {
            cleared?.Invoke();
            if (isLast) (rendererBg.Art, animator.Enabled) = (spriteBg, true);
        });
    }

    void ChangeOven()
    {
        objUnactive3.Hide();
        ovenNew.Show();
    }

    void ChangeGirl()
    {
        obj_girl_pre.Destroy();
        obj_girl_aft.Show();
    }
}
