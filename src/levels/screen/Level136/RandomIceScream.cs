namespace Level136;

/// <summary>Deals the ice creams their places at random, once.</summary>
sealed class RandomIceScream : Component
{
    public required List<Node> transIceScream;

    protected override void OnBegin()
    {
        Places.Shuffle(transIceScream);
        Remove();
    }
}
