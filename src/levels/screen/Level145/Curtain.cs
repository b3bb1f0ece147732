namespace Level145;

/// <summary>Dims the moonlight whenever the curtain comes over the whole window, and lets it back when it is opened.</summary>
sealed class Curtain : Component
{
    /// <summary>The window's width: drawn this far, the curtain covers it.</summary>
    const float WindowWidth = 276;

    const float CurtainDim = 0.4f;

    public required GamePlay gamePlay;
    public required Sprite moonShineImage;
    public bool hasReachedLeftWindow = true;
    public bool canMove = true;

    public void BlockMove() => canMove = false;

    protected override void OnUpdate()
    {
        if (!canMove) return;
        var w = Node.Size.X;
        if (w >= WindowWidth && hasReachedLeftWindow)
        {
            hasReachedLeftWindow = false;
            moonShineImage.Alpha -= CurtainDim;
            gamePlay.OnWindowCorvered();
        }
        else if (w < WindowWidth && !hasReachedLeftWindow)
        {
            hasReachedLeftWindow = true;
            moonShineImage.Alpha += CurtainDim;
        }
    }
}
