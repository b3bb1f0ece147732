namespace Level147;

/// <summary>
/// A row of letter slots that fills from the left. A letter that is not the next of its word empties the whole row, and the
/// box ignores the keys for a moment while the wrong letter shows.
/// </summary>
sealed class WordBox : Component, IClickHandler
{
    /// <summary>How long a wrong letter stays up before the row empties.</summary>
    const float WrongLetterTime = 0.4f;

    public required Label[] letters;
    public required GamePlay gamePlay;
    public required string answerWord;
    public required Node borderHighlight;
    public bool isFirstSelected;
    public required Node correctIcon;
    public bool isFinished;
    public int currentLetterIndex;
    public bool isShowingInputLetter;
    public bool isShowingLoseIcon;

    public void OnClick(Pointer finger) => gamePlay.SetChoosedWordBox(this);

    public void AddLetter(string letter)
    {
        if (isFinished || isShowingInputLetter) return;
        isShowingInputLetter = true;
        letters[currentLetterIndex].Text = letter;
        var expected = answerWord[currentLetterIndex].ToString();
        if (!string.Equals(letter, expected, StringComparison.OrdinalIgnoreCase))
        {
            TweenControl.GetInstance().DelayCall(Node, WrongLetterTime, RefuseLetter);
            return;
        }

        isShowingInputLetter = false;
        if (++currentLetterIndex < letters.Length) return;
        gamePlay.AddFinishedWord();
        isFinished = true;
        Node.Require<Graphic>().Hit = HitMode.Never;
        gamePlay.SetChoosedWordBox(null);
        correctIcon.Show();
    }

    public void ResetLetters()
    {
        foreach (var slot in letters) slot.Text = "";
        currentLetterIndex = 0;
    }

    protected override void OnBegin()
    {
        borderHighlight.Hide();
        correctIcon.Hide();
        ResetLetters();
        if (isFirstSelected) gamePlay.SetChoosedWordBox(this);
    }

    void RefuseLetter()
    {
        isShowingInputLetter = false;
        ResetLetters();
        if (isShowingLoseIcon) return;
        isShowingLoseIcon = true;
        LevelCommon.levelCommon.ShowState(Vec2.Zero, false, Node, 0, () => isShowingLoseIcon = false);
    }
}
