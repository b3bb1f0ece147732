namespace Level161;

/// <summary>
/// The pet spider. Dropped into the glow potion it dips in and comes out glowing; only then does it make the boy a hero.
/// </summary>
sealed class Spider : Component, ITriggerHandler
{
    const float ToMouthTime = 0.5f, DipTime = 0.9f, DipDepth = 100;

    /// <summary>The flask's mouth.</summary>
    public required Node toxicTop;

    /// <summary>Hides what goes below the flask's mouth while the spider dips.</summary>
    public required RectClip toxicMask;

    public required Art toxicSpiderSprite;
    public Node rectTrans = null!;
    public bool hasDankToxic;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<SpiderBoy>() is { } boy)
        {
            if (!hasDankToxic) return;
            boy.TransformToSpiderman();
            Node.Hide();
            return;
        }
        if (other.Node.Get<Toxic>() is null || hasDankToxic) return;

        hasDankToxic = true;
        var mover = Node.Require<MObject>();
        var mouth = toxicTop.AnchoredPosition;
        // Stopping the drag kills the spider's own tweens, so the dip is filed under the flask's mouth.
        mover.StopMoving();
        Tweens.Sequence(toxicTop)
            .Append(rectTrans.MoveAnchoredTo(mouth, ToMouthTime))
            .AppendCall(() => toxicMask.Enabled = true)
            .Append(rectTrans.MoveAnchoredYTo(mouth.Y - DipDepth, DipTime))
            .AppendCall(() => Node.Require<Sprite>().Art = toxicSpiderSprite)
            .Append(rectTrans.MoveAnchoredYTo(mouth.Y, DipTime))
            .AppendCall(() =>
            {
                mover.ContinueMoving();
                toxicMask.Enabled = false;
            });
    }

    protected override void OnCreate()
    {
        rectTrans = Node;
        toxicMask.Enabled = false;
    }
}
