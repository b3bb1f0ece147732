namespace Level82;

/// <summary>Takes in whatever reaches him: the first makes him cry, and the third brings his mother.</summary>
sealed class LionChild : Component, ITriggerHandler
{
    const int Enough = 3;

    public required GamePlay gamePlay;
    public Face lionCrySprite = Face.Crying;
    public required Figure imageComponent;
    public int triggerEnterNumber;

    public void OnTriggerEnter(Collider other)
    {
        if (triggerEnterNumber == 0) imageComponent.Feel(lionCrySprite);
        triggerEnterNumber++;
        other.Node.Destroy();
        if (triggerEnterNumber == Enough) gamePlay.Win(Node);
    }
}
