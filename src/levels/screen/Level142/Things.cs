namespace Level142;

/// <summary>
/// A thing to drag. One that belongs in the fridge is swallowed by it on contact; anything let go elsewhere earns a cross
/// where the finger lifts and slides home.
/// </summary>
sealed class Things : Component, IPressHandler, ITriggerHandler
{
    const float IntoFridgeTime = 0.5f, ReturnTime = 0.5f;

    public bool isNeed;
    public required GamePlay gamePlay;
    public required Node fridge;
    public Vec2 startPos;
    public bool isTrigger;

    Collider? myCollider;

    public void OnPointerDown(Pointer finger)
    {
        if (myCollider is { IsAlive: true }) myCollider.Enabled = true;
    }

    public void OnPointerUp(Pointer finger)
    {
        if (!isTrigger)
        {
            // The finger's point is a world position: the cross belongs where the thing was let go.
            Verdicts.WrongAt(finger.WorldPosition);
            TweenControl.GetInstance().MoveLocal(Node, startPos, ReturnTime);
        }
        if (myCollider is { IsAlive: true }) myCollider.Enabled = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isNeed || isTrigger) return;
        isTrigger = true;
        if (myCollider is { IsAlive: true })
        {
            myCollider.Enabled = false;
            myCollider.Remove();
        }
        Node.Get<MoveObjectt>()?.Remove();
        gamePlay.CheckBlockUI();
        var tweens = TweenControl.GetInstance();
        tweens.Move(Node, fridge.Position, IntoFridgeTime);
        tweens.Scale(Node, Vec2.Zero, IntoFridgeTime, () =>
        {
            gamePlay.CheckWin();
            Node.Destroy();
        });
    }

    protected override void OnBegin()
    {
        myCollider = Node.Get<Collider>();
        startPos = Node.LocalPosition;
    }
}
