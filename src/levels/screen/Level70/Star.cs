namespace Level70;

/// <summary>A star to find. It counts at its first tap only.</summary>
sealed class Star : Component, IClickHandler
{
    const float FoundGrowth = 1.2f;

    public required GamePlay gamePlay;
    public bool isFound;

    public void OnClick(Pointer finger)
    {
        if (isFound) return;
        isFound = true;
        Node.Wobble();
        Node.Scale *= FoundGrowth;
        gamePlay.PickStart();
    }
}
