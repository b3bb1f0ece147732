namespace Level138;

/// <summary>A picnic food, which can go back to where it began.</summary>
sealed class Food : Component
{
    public Vec2 initialAnchoredPos;

    public void ResetAnchoredPosition() => Node.AnchoredPosition = initialAnchoredPos;

    protected override void OnBegin() => initialAnchoredPos = Node.AnchoredPosition;
}
