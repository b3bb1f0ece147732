/*
 * Keeps the state of the balloon stall that Ballon, Dart and Clock share. ClickBtn passes a throw
 * to a drawn balloon, ShowTime follows the third throw with the clock, and CheckWin ends the
 * level.
 */
namespace Level35;

/// <summary>The balloon stall. Two throws hit, and the third always misses and starts the clock.</summary>
sealed class GamePlayy : ScreenLevel
{
    const int MissedThrow = 3;

    public int numBallonExplose;
    public bool isCanMove = true;
    public required MoveTrigger dartMove;
    public required AudioSource audioEx;
    public Node clock = null!, buttonn = null!;
    public List<Ballon> ballons = [];

    bool _isWinLose;

    /// <summary>
    /// Ballon raises the count before it asks, so the third throw itself already counts as the
    /// last.
    /// </summary>
    public bool IsLastThrow => numBallonExplose >= MissedThrow;

    public void ClickBtn()
    {
        if (!isCanMove) return;
        buttonn.Hide();
        Dice.Draw(ballons).ClickBtn();
    }

    public void PlayAudio() => Sound.instance.Play(audioEx);

    public void ShowTime()
    {
        dartMove.isCanMove = true;
        dartMove.Node.SetParent(Node);
        clock.Show();
    }

    public void CheckWin(bool isCheck)
    {
        GameManager.Instance.BlockUI();
        // Only the first verdict counts; later calls stop here.
        if (_isWinLose) return;
        _isWinLose = true;

        DialogController.instance.CloseCurrentDialog();
        Log.Info(isCheck ? "Winner" : "Loser");
        if (isCheck) Verdicts.Tick(pause: 0);
        else Verdicts.Cross();
    }
}
