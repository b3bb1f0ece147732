namespace Level23;

/// <summary>An arrow that flies straight on from its bow, wins at whatever it hits, and comes back if it hits nothing.</summary>
sealed class MoveForwardArrow : Component, ITriggerHandler
{
    /// <summary>How far past its lane it flies, in canvas units.</summary>
    const float Overshoot = 300;

    public float moveSpeed = 10;
    public required Node moveArea;
    public required GamePlay gamePlay;

    float maxXBoundary;
    Vec2 initialPosition;
    bool onBown = true;
    bool isWin;

    public void Activate() => onBown = false;

    public void OnTriggerEnter(Collider other)
    {
        Log.Info("Trigger enter");
        gamePlay.Win(Node);
        isWin = true;
    }

    protected override void OnBegin() =>
        (initialPosition, maxXBoundary) = (Node.Position, moveArea.Size.X / 2 + Node.Rect.Max.X + Overshoot);

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.S)) Activate();
        if (onBown || isWin) return;

        Node.Position += Vec2.FromAngle(Node.WorldAngle) * moveSpeed * Time.Delta;
        if (Node.LocalPosition.X > maxXBoundary) (onBown, Node.Position) = (true, initialPosition);
    }
}
