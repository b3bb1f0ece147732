namespace Level163;

/// <summary>A mosquito that the syringe turns male while it is held on her, until the syringe is empty.</summary>
sealed class Mosquito : Component, ITriggerHandler
{
    const float TickDelay = 0.5f;

    /// <summary>Below her, so the tick leaves her and her new sign in sight.</summary>
    static readonly Vec2 TickBelow = (10, -140);

    public required Art maleIconSprite;
    public required Sprite mosquitoSexIcon;

    /// <summary>The syringe's contents, drawn as a filled picture.</summary>
    public required Sprite vacxin;

    /// <summary>Of the fill, drained a second while the syringe touches her.</summary>
    public float speed;

    public bool isWin;
    public bool isTrigger;

    public void OnTriggerEnter(Collider other) => isTrigger = true;

    public void OnTriggerExit(Collider other) => isTrigger = false;

    protected override void OnUpdate()
    {
        if (!isTrigger || isWin) return;
        vacxin.FillAmount -= speed * Time.Delta;
        if (vacxin.FillAmount > 0) return;

        isWin = true;
        Log.Info("Winner");
        mosquitoSexIcon.ShowAtNativeSize(maleIconSprite);
        Node.Require<LevelEndedDisplay>().Win(Node, TickBelow, TickDelay);
    }
}
