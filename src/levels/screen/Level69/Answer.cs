namespace Level69;

/// <summary>The button that gives the answer's token as the answer.</summary>
sealed class Answer : Component, IClickHandler
{
    public required Number number;
    public required GamePlay gamePlay;
    public required Node parent;
    public bool isWin;

    public void OnClick(Pointer finger)
    {
        if (isWin) return;
        if (number.Value != gamePlay.Answer)
        {
            gamePlay.Lose(parent);
            return;
        }
        isWin = true;
        gamePlay.Win(parent);
    }
}
