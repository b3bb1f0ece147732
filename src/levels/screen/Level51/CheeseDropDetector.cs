namespace Level51;

/// <summary>The cheese's place. Once dropped here, it stays.</summary>
sealed class CheeseDropDetector : Component, IDropHandler
{
    public required GamePlay gamePlay;

    public void OnDrop(Pointer finger)
    {
        // A drop goes by the pointer, which can get here while the thing it drags is held back elsewhere.
        if (finger.Dragged != gamePlay.cheeseTransform) return;
        gamePlay.cheeseTransform.Require<MObject>().Enabled = false;
        gamePlay.CheeseDropped();
    }
}
