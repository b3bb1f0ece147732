namespace Level73;

/// <summary>The plank. Pinched to its largest, it drops into the gap it is brought to; smaller, it does not fit.</summary>
sealed class Wood : Component, ITriggerHandler
{
    public required GamePlay gamePlay;
    public float targetScaleMag;

    bool isLaid;

    // A plank left in the gap and enlarged there fits as well as one brought in at full size.
    public void OnTriggerEnter(Collider other) => TryToLay(other);

    public void OnTriggerStay(Collider other) => TryToLay(other);

    void TryToLay(Collider gap)
    {
        var zoom = Node.Require<ZoomImage>();
        if (isLaid || !zoom.IsScaleMax()) return;
        isLaid = true;
        zoom.IsStopped = true;
        Node.Require<MObject>().StopMoving();
        Node.Position = gap.Node.Position;
        gamePlay.Win();
    }
}
