namespace Level54;

/// <summary>A contestant. Only the one the template names as tallest wins; the others cross out the tap and let it go on.</summary>
sealed class Cat : Component, IClickHandler
{
    public bool isTallestCat;
    public bool isFinished;

    public void SetTallestCat() => isTallestCat = true;

    public void OnClick(Pointer finger)
    {
        // Letting go of a carried cushion over a cat is not a tap on her.
        if (isFinished || finger.IsDragging) return;
        var display = Node.Require<LevelEndedDisplay>();
        if (!isTallestCat)
        {
            display.DisplayLose(Node, finger.WorldPosition);
            return;
        }
        isFinished = true;
        display.Win(Node);
    }
}
