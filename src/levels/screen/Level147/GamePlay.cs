namespace Level147;

/// <summary>Word boxes that each wait for one word; the letters go to whichever box is chosen.</summary>
sealed class GamePlay : ScreenLevel
{
    public int targetNumWords;
    public WordBox? curChoosedWordBox;
    public int curNumWords;

    public void SetChoosedWordBox(WordBox? wordBox)
    {
        curChoosedWordBox?.borderHighlight.Hide();
        curChoosedWordBox = wordBox;
        curChoosedWordBox?.borderHighlight.Show();
    }

    public void AddLetterToCurWordBox(string letter) => curChoosedWordBox?.AddLetter(letter);

    public void AddFinishedWord()
    {
        if (++curNumWords == targetNumWords) Node.Require<LevelEndedDisplay>().Win(Node);
    }

    /// <summary>A plain cross, for a template that has a way of giving up.</summary>
    public void Lose() => Node.Require<LevelEndedDisplay>().DisplayLose(Node);
}
