namespace Level61;

/// <summary>Tells the game what now lies in the bath. Any leaving clears it, even while something else is still in.</summary>
sealed class Water : Component, ITriggerHandler
{
    public required GamePlay gameLv61;

    public void OnTriggerEnter(Collider other) => gameLv61.currentTrigger = other.Node;

    public void OnTriggerExit(Collider other) => gameLv61.currentTrigger = null;
}
