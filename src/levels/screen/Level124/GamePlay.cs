namespace Level124;

/// <summary>
/// Tips the present out of the hat, once, when the phone is upside down: it appears at the hat's mouth and rises clear of it, the
/// wand stops answering, and then the present can be taken.
/// </summary>
sealed class GamePlay : Component
{
    const float Rise = 120, RiseTime = 0.5f;

    public required Node giftTrans, appearPos;
    public required MObject tat;
    public bool isEnded;

    protected override void OnBegin()
    {
        giftTrans.Hide();
        giftTrans.Require<Sprite>().Hit = HitMode.Never;
    }

    protected override void OnUpdate()
    {
        if (isEnded || !Phone.Is(EnumAccention.TurnedFaceDown)) return;

        isEnded = true;
        giftTrans.Show();
        giftTrans.Position = appearPos.Position;
        tat.StopMoving();
        TweenControl.GetInstance().MoveRectY(giftTrans, giftTrans.AnchoredPosition.Y + Rise, RiseTime,
            () => giftTrans.Require<Sprite>().Hit = HitMode.WhenHandled);
    }
}
