namespace Level98;

/// <summary>Lights when it is struck on the matchbox, and stays lit.</summary>
sealed class Match : Component, ITriggerHandler
{
    public required Art firedMatchSprite;
    bool isFired;

    public bool IsFired => isFired;

    public void OnTriggerEnter(Collider other)
    {
        if (isFired || other.Node.Get<Matchbox>() is null) return;
        var picture = Node.Require<Sprite>();
        picture.Art = firedMatchSprite;
        picture.SetNativeSize();
        isFired = true;
    }
}
