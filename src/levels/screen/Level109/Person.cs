namespace Level109;

/// <summary>
/// Walks while a button is held, keeping whatever speed it falls at. The first thing it meets wins; leaving the ground area
/// loses.
/// </summary>
sealed class Person : Component, ITriggerHandler
{
    public required float speed;
    public required Node limit;
    public Body body = null!;
    public bool isMove;
    public int huong = 1;

    protected override void OnCreate() => body = Node.Require<Body>();

    public void MoveLeftRight(int vector) => (isMove, huong) = (true, vector);

    public void StopMove() => isMove = false;

    protected override void OnUpdate()
    {
        if (isMove) body.Velocity = (speed * huong, body.Velocity.Y);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node == limit) return;
        isMove = false;
        Log.Info("Winer");
        Verdicts.Win(pause: 0);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node != limit) return;
        Log.Info("Loser");
        Verdicts.Lose();
    }
}
