namespace Level148;

/// <summary>
/// The egg in the pan: raw, then fried, and then the pan comes to the middle and the egg can be lifted off it. The pan can be
/// tapped only while the egg is held well away from the middle.
/// </summary>
sealed class Omelet : Component, IDragHandler
{
    const float FryAfter = 0.5f, FryTime = 1, ServeTime = 0.5f;

    /// <summary>How far from the middle, in world units, the egg must be for the pan to take a tap.</summary>
    const float OffThePan = 1;

    static readonly Vec2 ServedScale = (0.9f, 0.9f);

    public required Sprite chaoWin;
    public required Sprite trung_song, trung_chin;
    public required Node boxRay;

    bool isFrying;

    public void OnDrag(Pointer finger) =>
        chaoWin.Hit = finger.WorldPosition.Length > OffThePan ? HitMode.WhenHandled : HitMode.Never;

    /// <summary>Both the tap and the cracking start it; it fries once.</summary>
    public void SetupEgg()
    {
        if (isFrying) return;
        isFrying = true;
        trung_song.Node.Show();
        var tweens = TweenControl.GetInstance();
        tweens.DelayCall(Node, FryAfter, () =>
        {
            tweens.FadeAnfa(trung_song, 0, FryTime, trung_song.Node.Destroy);
            tweens.FadeAnfa(trung_chin, 1, FryTime, SetupMoveChao);
        });
    }

    void SetupMoveChao()
    {
        var pan = Node.Parent!;
        var tweens = TweenControl.GetInstance();
        tweens.Scale(pan, ServedScale, ServeTime);
        tweens.Move(pan, Vec2.Zero, ServeTime, () =>
        {
            Node.Add(new MoveObjectt());
            if (boxRay.IsAlive) boxRay.Destroy();
        });
    }
}
