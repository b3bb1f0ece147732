namespace Level51;

/// <summary>Knows whether something lies over the cat.</summary>
sealed class CatTrigger : Component, ITriggerHandler
{
    public bool IsCovered { get; private set; }

    public void OnTriggerEnter(Collider other) => IsCovered = true;

    public void OnTriggerExit(Collider other) => IsCovered = false;
}
