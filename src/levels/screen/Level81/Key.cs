namespace Level81;

/// <summary>The house key. Let go on the lock, it turns in it and the door opens.</summary>
sealed class Key : Component, IPressHandler, ITriggerHandler
{
    const float TurnInTime = 0.8f;

    public required Node closeDoor;
    public required Food food;
    public required Node point;
    public bool istrigger;

    public void OnTriggerEnter(Collider other) => istrigger = true;

    public void OnTriggerExit(Collider other) => istrigger = false;

    public void OnPointerDown(Pointer finger) { }

    public void OnPointerUp(Pointer finger)
    {
        if (!istrigger) return;
        GameManager.Instance.BlockUI();
        Node.Get<MObject>()?.StopMoving();
        Node.SetParent(closeDoor);
        TweenControl.GetInstance().MoveLocal(Node, point.LocalPosition, TurnInTime, food.Win);
    }
}
