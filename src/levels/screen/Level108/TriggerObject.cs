namespace Level108;

/// <summary>A creature of the chain. Dropped on another, the one that is being dragged is eaten.</summary>
sealed class TriggerObject : Component, ITriggerHandler
{
    public required GamePlay gamePlay;

    /// <summary>Its rank: when two are dragged into each other, the higher eats the lower.</summary>
    public int level;

    bool _isEaten;

    bool IsMoving => Node.Get<MObject>()?.IsMoving == true;

    public void OnTriggerEnter(Collider other)
    {
        // Rocks, chests and the like have colliders too, but no appetite.
        if (other.Node.Get<TriggerObject>() is not { } them || _isEaten || them._isEaten) return;

        var (mine, theirs) = (IsMoving, them.IsMoving);
        TriggerObject eaten;
        if (mine && theirs) eaten = them.level < level ? them : this;
        else if (theirs) eaten = them;
        else return;

        // Both hear the meeting; the first to hear it settles it.
        eaten._isEaten = true;
        var eater = eaten == this ? them : this;
        gamePlay.ObjectDestroyed(eaten.Node, eater.Node);
    }
}
