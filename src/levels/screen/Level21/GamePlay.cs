namespace Level21;

/// <summary>Six taps on things that keep changing places. A wrong one is not told until the last has been made.</summary>
sealed class GamePlay : ScreenLevel
{
    const int Taps = 6;

    public required List<Node> objs;

    /// <summary>The taps so far, which is also the index of the next.</summary>
    public int numberCount;

    public void CountTap(bool isRight)
    {
        if (!isRight) LevelCommon.levelCommon.isWin = false;
        numberCount++;
        Places.Shuffle(objs);
        if (numberCount < Taps) return;

        if (!LevelCommon.levelCommon.isWin)
        {
            Verdicts.Lose();
            return;
        }
        Log.Info("Winner");
        Verdicts.Win(pause: 0);
    }

    protected override void OnBegin()
    {
        base.OnBegin();

        // Here the flag means that no tap has been wrong yet.
        LevelCommon.levelCommon.isWin = true;
        Places.Shuffle(objs);
    }
}
