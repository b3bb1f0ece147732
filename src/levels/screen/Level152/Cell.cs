namespace Level152;

/// <summary>A square of the grid, coloured while it is picked; a picked one takes no more taps.</summary>
sealed class Cell : Component, IClickHandler
{
    public required Color normalBgColor, choosedBgColor;
    public required GamePlay gamePlay;
    public Panel img = null!;
    public bool isChoosed;

    public void OnClick(Pointer finger)
    {
        if (isChoosed) return;
        isChoosed = true;
        img.Color = choosedBgColor;
        img.Hit = HitMode.Never;
        gamePlay.CheckIfWin(this);
    }

    public void ResetCell()
    {
        isChoosed = false;
        img.Color = normalBgColor;
        img.Hit = HitMode.WhenHandled;
    }

    protected override void OnCreate() => img = Node.Require<Panel>();

    protected override void OnBegin() => img.Color = normalBgColor;
}
