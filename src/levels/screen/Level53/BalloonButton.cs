namespace Level53;

/// <summary>A balloon that shows which tap it was, and takes each tap once per attempt.</summary>
sealed class BalloonButton : Component, IClickHandler
{
    public required Node numberGameObj;
    public required Label numText;
    public required GamePlay gamePlay;
    public bool isClicked;
    public int id;

    public void SetId(int value) => id = value;

    public int GetId() => id;

    public void SetNum(int number) => numText.Text = $"{number}";

    public void SetNumTextActive(bool isActive) => numberGameObj.Active = isActive;

    public void Reset()
    {
        isClicked = false;
        SetNumTextActive(false);
    }

    /// <summary>Lets taps pass through the balloon while the pattern is shown.</summary>
    public void BlockClick() => Node.Require<Sprite>().Hit = HitMode.Never;

    public void UnblockClick() => Node.Require<Sprite>().Hit = HitMode.WhenHandled;

    public void OnClick(Pointer finger)
    {
        if (isClicked) return;
        isClicked = true;
        SetNumTextActive(true);
        gamePlay.CheckWin(this);
    }

    protected override void OnBegin() => SetNumTextActive(false);
}
