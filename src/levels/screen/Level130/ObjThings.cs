namespace Level130;

/// <summary>
/// A thing to deliver. Let go anywhere, it earns a cross and slides home, out of reach of the houses on the way; at the house
/// with its number it swells, vanishes and counts.
/// </summary>
sealed class ObjThings : Component, IPressHandler, ITriggerHandler
{
    const float ReturnTime = 0.5f, SwellTime = 0.2f, VanishTime = 0.5f;
    const float Swell = 0.5f;

    public required GamePlay gamePlay;
    public required int id;
    public Vec2 startPos;
    public bool isTrigger;

    public void OnPointerUp(Pointer finger)
    {
        if (isTrigger) return;
        var collider = Node.Require<Collider>();
        collider.Enabled = false;
        Verdicts.WrongAt(finger.WorldPosition);
        TweenControl.GetInstance().MoveLocal(Node, startPos, ReturnTime, () => collider.Enabled = true);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (isTrigger || other.Node.Get<House>() is not { } house || house.id != id) return;
        isTrigger = true;
        Node.Get<MoveObjectt>()?.Remove();
        gamePlay.IncreaseCountTrigger();
        var tweens = TweenControl.GetInstance();
        tweens.Scale(Node, Node.Scale + Vec2.All(Swell), SwellTime, () => tweens.Scale(Node, Vec2.Zero, VanishTime, () =>
        {
            gamePlay.CheckWin();
            Node.Destroy();
        }));
    }

    protected override void OnBegin() => startPos = Node.LocalPosition;
}
