namespace Level148;

/// <summary>The egg box. A press on it, with no other finger down, takes a fresh egg out under the finger and drags it.</summary>
sealed class Eggs : Component, IPressHandler
{
    public required Node eggNeedCl;
    public required BoxRay boxRay;
    public Egg? egg;
    public MoveObjectt move = null!;
    public bool isCanBornEgg = true;

    public void OnPointerDown(Pointer finger)
    {
        if (!isCanBornEgg) return;
        var taken = eggNeedCl.Clone(Node);
        taken.Position = finger.WorldPosition;
        taken.Show();
        egg = taken.Require<Egg>();
        (egg.prOri, egg.boxRay) = (Node, boxRay);
        (move.rectMove, move.isCanMove) = (taken, true);
    }

    public void OnPointerUp(Pointer finger) => (move.rectMove, move.isCanMove) = (null, false);

    protected override void OnBegin() => move = Node.Require<MoveObjectt>();

    // Read by the press of the next step, so a second finger keeps the box shut.
    protected override void OnUpdate() => isCanBornEgg = Input.Touches.Count == 0;
}
