namespace Level114;

/// <summary>The sun, which sets behind the first thing it is dragged into.</summary>
sealed class Sun : Component, ITriggerHandler
{
    const float SetSeconds = 0.5f;

    public required GamePlay gamePlay;
    public required Node moutainCenterTrans;
    public bool hasTriggered;

    public void OnTriggerEnter(Collider other)
    {
        if (hasTriggered) return;
        hasTriggered = true;
        Node.Require<MObject>().StopMoving();
        Node.MoveTo(moutainCenterTrans.Position, SetSeconds).Then(gamePlay.Win);
    }
}
