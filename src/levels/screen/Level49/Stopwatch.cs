/*
 * Counts down in a coroutine, but keeps the seconds left in coundownTime, so that Continue can
 * start a new coroutine from the number where Pause stopped the old one.
 */
namespace Level49;

/// <summary>Counts the seconds down, and loses the level at 0.</summary>
sealed class Stopwatch : Component
{
    public required GamePlay gamePlay;
    public int coundownTime;
    public required Label timeText;
    public bool isPaused;

    public IEnumerable<Wait> COCountdown()
    {
        isPaused = false;
        // From 1, it waits a second, drops to 0, shows the 0 and only then loses.
        for (; ; coundownTime--)
        {
            timeText.Text = $"{coundownTime}";
            if (coundownTime <= 0) break;
            yield return Wait.Seconds(1);
        }
        gamePlay.Lose();
    }

    public void Pause()
    {
        isPaused = true;
        StopRoutines();
    }

    public void Continue()
    {
        // Keeps a closing dialog from starting a second countdown, or from reviving the clock
        // after the verdict.
        if (isPaused && LevelManager.Instance.Outcome.Verdict == Verdict.Open) Run(COCountdown());
    }

    protected override void OnBegin() => Run(COCountdown());
}
