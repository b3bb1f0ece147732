namespace Level125;

/// <summary>Checks the typed answer: a cross for anything else, and the win, once, for the answer itself.</summary>
sealed class GamePlay : Component
{
    public string ans = "8";
    public required TextField ansInput;
    public bool isWin;

    public void CheckWin()
    {
        if (isWin) return;
        var ending = Node.Require<LevelEndedDisplay>();
        if (ansInput.Text != ans)
        {
            ending.DisplayLose(null);
            return;
        }
        isWin = true;
        ending.Win(null);
    }

    public void ClearInputText() => ansInput.Text = "";

    protected override void OnBegin() => ClearInputText();
}
