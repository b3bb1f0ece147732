namespace Level138;

/// <summary>
/// A bag that takes foods up to its capacity; the stretchy kind holds two more once it is stretched in full. It takes
/// drags and does nothing with them, so that a pinch on it is not a swipe of the page behind it.
/// </summary>
sealed class Bag : Component, ITriggerHandler, IDragHandler
{
    const int Stretch = 2;

    public required int capacity;
    public bool isScaleObj;
    public required Node fullTxtObj;
    public required Node collisionPosition;
    public required Gameplay gameplay;
    public ZoomImage? zoomImg;
    public int currentNumItems;
    public bool isScaleMax;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Food>() is null) return;
        if (currentNumItems == capacity)
        {
            Node.Require<LevelEndedDisplay>().DisplayLose(other.Node);
            return;
        }

        if (++currentNumItems == capacity)
        {
            fullTxtObj.Show();
            if (!isScaleObj || isScaleMax) gameplay.CheckWin(currentNumItems);
        }
        PutIn(other.Node);
    }

    protected override void OnBegin()
    {
        fullTxtObj.Hide();
        zoomImg = Node.Get<ZoomImage>();
    }

    protected override void OnUpdate()
    {
        if (!isScaleObj || isScaleMax || zoomImg?.IsScaleMax() != true) return;
        isScaleMax = true;
        zoomImg.StopScaling();
        fullTxtObj.Hide();
        capacity += Stretch;
    }

    /// <summary>Bounces the food and drops it in; it counts once, however it wobbles on the way.</summary>
    void PutIn(Node food)
    {
        food.Require<MObject>().StopMoving();
        food.Require<Collider>().Enabled = false;
        Tweens.Sequence(food)
            .Append(food.ScaleTo(1.1f, 0.1f).Eased(Ease.Linear))
            .Append(food.ScaleTo(0.2f, 0.5f).Eased(Ease.Linear))
            .Join(food.MoveTo(collisionPosition.Position, 0.5f).Eased(Ease.Linear))
            .Then(food.Hide);
    }
}
