namespace Level123;

/// <summary>A hidden animal: the first click rings it and counts it.</summary>
sealed class ClickTrigger : Component, IClickHandler
{
    public required Node circle;
    public required GamePlay gamePlay;
    public bool setAsChild;
    public bool isFinished;

    public void OnClick(Pointer finger)
    {
        if (isFinished) return;
        isFinished = true;
        circle.Show();
        if (setAsChild) circle.SetParent(Node);
        circle.Position = Node.Position;
        gamePlay.AddAnimalFound();
    }
}
