namespace OrlaMedia.Level21;

/// <summary>One of two hands. It slides sideways under the finger, and tells the level when it touches the bottle.</summary>
sealed class Hand : TouchGesture, ITriggerHandler
{
    public required GamePlay gamePlay;
    public Action<Hand>? onBeginDrag, onDrag, onEndDrag;
    public int id;
    public int layerOnDrag = 10;
    public Vec2 startScale = Vec2.One, dragScale = Vec2.All(1.1f);

    int _layerNormal;

    public bool Interactable { get; set; } = true;
    public Vec2 PosBegin { get; private set; }
    public float localEulerAngles { get; private set; }

    protected override bool TakesInput => Interactable;

    public void ResetPosAndScale() => (Node.Position, Node.Scale) = (PosBegin, startScale);

    public void OnTriggerEnter(Collider other) => gamePlay.isTrigger = true;

    public void OnTriggerExit(Collider other) => gamePlay.isTrigger = false;

    protected override void OnBegin()
    {
        (PosBegin, _layerNormal, localEulerAngles) = (Node.Position, Node.Order, Node.Angle);
        Node.Scale = startScale;
    }

    protected override bool IsPickedAt(Vec2 point) => this.IsTopmostAt(point);

    protected override void OnPress(Vec2 point)
    {
        Node.Scale = dragScale;
        onBeginDrag?.Invoke(this);
        Node.Order = layerOnDrag;

        // A hand moves only while both are held, and there is but one finger: it holds the pair.
        gamePlay.lstIdHand.Clear();
        gamePlay.lstIdHand.AddRange(gamePlay.dragObjects.Select(hand => hand.id));
    }

    protected override void OnMove(Vec2 from, Vec2 to)
    {
        if (gamePlay.lstIdHand.Count != 2) return;

        // A hand stays where it is let go, so it must not leave the picture.
        var reach = (Stage.Frame.Width - Node.Size.X) / 2 / WorldTemplate.UnitSize;
        Node.Position = (Math.Clamp(to.X, -reach, reach), PosBegin.Y);
        onDrag?.Invoke(this);
    }

    protected override void OnRelease()
    {
        onEndDrag?.Invoke(this);
        Node.Order = _layerNormal;
        gamePlay.lstIdHand.Clear();
    }
}
