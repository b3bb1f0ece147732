namespace Level137;

/// <summary>A plate that takes its items strictly in the order of its hidden slots.</summary>
sealed class Plates : Component, ITriggerHandler
{
    const float ShowSeconds = 0.7f;

    public required GamePlay gamePlay;

    /// <summary>The holder of the slots: its first child.</summary>
    Node transChild = null!;

    public int indxChildCurrent;

    public void OnTriggerEnter(Collider other)
    {
        // Only a dragged copy is served; anything else that drifts over the plate is no food.
        if (other.Node.Get<ControllCl>() is not { } copy) return;
        var slots = transChild.Children;
        if (indxChildCurrent >= slots.Count || $"{copy.thingControllThis.id}" != slots[indxChildCurrent].Name) return;

        ShowObj(slots[indxChildCurrent]);
        indxChildCurrent++;
        copy.thingControllThis.TurnOffMoveObj();
        other.Node.Destroy();
        if (indxChildCurrent == slots.Count) gamePlay.CheckWin(this);
    }

    public void ShowObj(Node slot) => TweenControl.GetInstance().Scale(slot, Vec2.One, ShowSeconds);

    protected override void OnBegin() => transChild = Node.Children[0];
}
