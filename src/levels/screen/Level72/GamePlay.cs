namespace Level72;

/// <summary>
/// A clock with its hands set at random asks for the time; the answer is the real time, typed as four digits. Hours and
/// minutes in 24-hour form, or in the afternoon in 12-hour form. The fourth digit decides.
/// </summary>
sealed class GamePlay : Component
{
    const int Digits = 4, FullTurn = 360, Noon = 12;
    const float SetTime = 0.01f;

    public required List<Label> squares;
    public required Node hour;
    public required Node minute;
    public int countClick;
    public string strArr = "";

    public void ClickNumber(string keyText)
    {
        if (countClick >= Digits) return;
        squares[countClick].Text = keyText;
        strArr += keyText;
        if (++countClick != Digits) return;
        GameManager.Instance.BlockUI();
        Check();
    }

    public void Delete()
    {
        countClick = 0;
        strArr = "";
        foreach (var square in squares)
        {
            if (square.Text.Length == 0) break;
            square.Text = "";
        }
    }

    public void RandomClock(Node hand)
    {
        TweenControl.GetInstance().LocalRotateFast(hand, Dice.Range(0, FullTurn), SetTime);
        hand.AnchoredPosition = Vec2.Zero;
    }

    /// <summary>The answers that count at this moment: the 24-hour one, and in the afternoon the 12-hour one.</summary>
    public static IEnumerable<string> AnswersAt(DateTime now)
    {
        yield return $"{now.Hour:00}{now.Minute:00}";
        if (now.Hour >= Noon) yield return $"{now.Hour - Noon:00}{now.Minute:00}";
    }

    protected override void OnBegin()
    {
        RandomClock(hour);
        RandomClock(minute);
    }

    void Check()
    {
        var answers = AnswersAt(Clock.Now).ToList();
        if (answers.Count > 1) Log.Info(answers[1]);
        if (answers.Contains(strArr))
        {
            Log.Info("Winer");
            Verdicts.Tick(pause: 0);
            return;
        }
        Log.Info("Lose");
        Verdicts.Cross();
    }
}
