namespace Level23;

/// <summary>The hoop. It remembers how far from it a bad throw lands, however it is moved or scaled.</summary>
sealed class Ro : Component
{
    public required Node losePositionTrans;

    Vec2 fromHereToLosePosition;

    public void RestoreToInitialRelativePosition() => losePositionTrans.Position = Node.Position + fromHereToLosePosition;

    protected override void OnBegin() => fromHereToLosePosition = losePositionTrans.Position - Node.Position;
}
