namespace Level34;

/// <summary>Steps into her place when she is dragged near it, and is counted for as long as she stays.</summary>
sealed class Girl : Component, IPressHandler, ITriggerHandler
{
    public required Node point;
    public required Men men;

    public void OnPointerDown(Pointer finger) => Node.Require<MoveTrigger>().isCanMove = true;

    public void OnTriggerEnter(Collider other)
    {
        TweenControl.GetInstance().MoveLocal(Node, point.LocalPosition, 0.1f);
        if (++men.countGirl >= Men.Pair) men.Node.Require<Sprite>().Hit = HitMode.Solid;
        Node.Require<MoveTrigger>().isCanMove = false;
    }

    public void OnTriggerExit(Collider other) => men.countGirl--;
}
