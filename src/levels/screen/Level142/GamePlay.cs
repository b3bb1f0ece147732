namespace Level142;

/// <summary>Counts what goes into the fridge. The question mark may follow once four things are in; five win.</summary>
sealed class GamePlay : Component
{
    const int QuestionMarkFrom = 4, Full = 5;

    public int countOfFridge;

    /// <summary>The question mark's drag, off until four things are in.</summary>
    public required MoveObjectt ques;

    /// <summary>
    /// Things that have finished vanishing. Two that go in close together both end after the fifth has entered, and the
    /// win must come once, so it waits for the fifth to vanish.
    /// </summary>
    int vanished;

    public void CheckBlockUI()
    {
        countOfFridge++;
        if (countOfFridge == QuestionMarkFrom)
        {
            ques.Node.Require<Things>().Enabled = true;
            ques.Enabled = true;
        }
        if (countOfFridge == Full) GameManager.Instance.BlockUI();
    }

    public void CheckWin()
    {
        if (++vanished != Full || countOfFridge != Full) return;
        Log.Info("Winner");
        Verdicts.Tick(pause: 0);
    }
}
