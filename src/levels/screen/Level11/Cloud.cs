namespace Level11;

/// <summary>Wins when it meets another thing that can be dragged; both stay where they met.</summary>
sealed class Cloud : Component, ITriggerHandler
{
    public required GamePlay gamePlay;

    bool hasTriggered;

    public void OnTriggerEnter(Collider other)
    {
        if (hasTriggered || other.Node.Get<MObject>() is not { } met) return;

        hasTriggered = true;
        Freeze(Node.Require<MObject>());
        Freeze(met);
        gamePlay.Win();
    }

    static void Freeze(MObject drag)
    {
        drag.StopMoving();
        drag.Enabled = false;
    }
}
