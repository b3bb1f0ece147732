namespace Level145;

/// <summary>The moon, which may be dragged about until it meets one of its hiding places.</summary>
sealed class Moon : Component, ITriggerHandler
{
    const float HideTime = 1;

    public required GamePlay gamePlay;
    public required List<Node> friendlyTriggers;
    public bool isTriggered;

    public void OnTriggerEnter(Collider other)
    {
        if (isTriggered || !friendlyTriggers.Contains(other.Node)) return;
        Node.Require<MObject>().StopMoving();
        isTriggered = true;
        TweenControl.GetInstance().Move(Node, other.Node.Position, HideTime, easeType: EaseType.OutQuad);
        gamePlay.OnMoonHided();
    }
}
