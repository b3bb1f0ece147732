namespace Level101;

/// <summary>
/// A number in the question that can be dropped on the other one. They swap for good, the scene changes to the group that the
/// new question speaks of, and every apple goes back to the blanket.
/// </summary>
sealed class Number : Component, IPressHandler, ITriggerHandler
{
    const float ReturnTime = 0.5f;

    public Vec2 startPos, startPosOppsite;
    public required Node objTrigger;
    public required Node apples, persons;
    public required GamePlay game;
    public required Node transPrAppleOrigin;
    public required List<Apple> applesOrgin;
    public bool isTrigger, isUp;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node == objTrigger) isTrigger = true;
    }

    public void OnTriggerExit(Collider other) => isTrigger = false;

    public void OnPointerUp(Pointer finger)
    {
        Log.Info("Up!!!!!!!!!!!!!!!");
        if (isUp) return;
        if (!isTrigger)
        {
            TweenControl.GetInstance().MoveLocal(Node, startPos, ReturnTime);
            return;
        }

        foreach (var apple in applesOrgin) apple.Node.SetParent(transPrAppleOrigin);
        persons.Hide();
        apples.Show();
        game.Reload();
        var other = objTrigger.Require<Number>();
        objTrigger.LocalPosition = startPos;
        Node.LocalPosition = startPosOppsite;
        isUp = other.isUp = true;
        foreach (var tile in new[] { Node, objTrigger }) tile.Get<MoveTrigger>()?.Remove();
        Log.Info($"{game.apple}");
    }

    protected override void OnBegin() => (startPos, startPosOppsite) = (Node.LocalPosition, objTrigger.LocalPosition);

    protected override void OnUpdate()
    {
        if (isUp) Node.LocalPosition = startPosOppsite;
    }
}
