namespace Level131;

/// <summary>A hidden thing. The first tap on it shows its first child and its mark elsewhere, and counts; later taps do not.</summary>
sealed class ObjHidden : Component, IClickHandler
{
    public required Node same;
    public required GamePlay game131;
    public bool isPointerClick;

    public void OnClick(Pointer finger)
    {
        if (isPointerClick) return;
        isPointerClick = true;
        Node.Children[0].Show();
        same.Show();
        game131.CheckWin();
    }
}
