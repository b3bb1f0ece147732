namespace Level130;

/// <summary>Lets the thing beneath it be delivered only while it is moved well away from where it stood.</summary>
sealed class CoffeIcon : Component, IDragHandler
{
    /// <summary>In world units.</summary>
    const float Uncovered = 0.7f;

    public required BoxCollider beerBox;
    public Vec2 startPos;

    Vec2 checkedAt;

    public void OnDrag(Pointer finger) => Check();

    protected override void OnBegin() => checkedAt = startPos = Node.Position;

    // The icon follows the finger by a short tween, so at a drag event it still lags behind. It is looked at again whenever
    // it has moved since, or a quick jump and a let-go would leave it uncovering nothing.
    protected override void OnLateUpdate()
    {
        if (Node.Position != checkedAt) Check();
    }

    void Check()
    {
        checkedAt = Node.Position;
        beerBox.Enabled = Vec2.Distance(checkedAt, startPos) > Uncovered;
    }
}
