namespace Level57;

/// <summary>Counts itself among the apples while it is on show, and goes at a tap.</summary>
sealed class Apple : Component, IClickHandler
{
    public required GamePlay gamePlay;
    public required AppleItemSet apples;

    public void OnClick(Pointer finger)
    {
        Node.Hide();
        gamePlay.CheckIfWin();
    }

    protected override void OnEnable() => apples.Add(this);

    protected override void OnDisable() => apples.Remove(this);
}
