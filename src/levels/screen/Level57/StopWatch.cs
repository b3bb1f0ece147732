/*
 * Runs one countdown routine at a time over currentTime, which outlives a stop so that the count
 * can resume from it.
 */
namespace Level57;

/// <summary>Counts a frame's seconds down, showing each, and loses when none are left.</summary>
sealed class StopWatch : Component
{
    public required Label timeTxt;
    public GamePlay gamePlay = null!;
    public int currentTime;
    public bool isPaused;

    readonly Wait waitOneSecond = Wait.Seconds(1);

    public void CountdownTime(int time)
    {
        StopRoutines();
        Show(time);
        currentTime = time;
        Run(Countdown());
    }

    public void StopCountdownTime()
    {
        isPaused = true;
        StopRoutines();
    }

    public void ContinueCountdownTime()
    {
        // Countdown clears isPaused, so a running count isn't started twice. Resuming at 4 waits a
        // full second before showing 3.
        if (isPaused) Run(Countdown());
    }

    IEnumerable<Wait> Countdown()
    {
        isPaused = false;
        while (currentTime > 0)
        {
            yield return waitOneSecond;
            Show(--currentTime);
        }
        gamePlay.Lose(null);
    }

    void Show(int seconds) => timeTxt.Text = $"{seconds}";
}
