namespace Trickbox.Game;

/// <summary>The stopwatch of timed levels.</summary>
public sealed class CountDown : Component
{
    public Label? txt;

    Routine? ticking;

    public int currentTime { get; private set; }
    public bool isTimeDone { get; private set; }

    /// <summary>
    /// Counts down by one at once and then every <paramref name="speed"/> seconds. <paramref name="callbackUITime"/> runs
    /// when <paramref name="timeCheckUI"/> shows, and <paramref name="callback"/> one tick after the end has shown.
    /// </summary>
    public void RunTime(int startTime, int endTime, int speed, int timeCheckUI, Action? callback, Action? callbackUITime)
    {
        CancelRunTime();
        isTimeDone = false;
        Display(startTime);
        ticking = Every(Math.Max(1, speed), Tick);

        void Tick()
        {
            if (currentTime > endTime)
            {
                Display(currentTime - 1);
                if (currentTime == timeCheckUI) callbackUITime?.Invoke();
                return;
            }
            isTimeDone = true;
            CancelRunTime();
            callback?.Invoke();
        }
    }

    public void CancelRunTime() => ticking?.Stop();

    /// <summary>Sets the stopwatch ringing, as a warning.</summary>
    public void RunAnim_1() => Node.Get<Animator>()?.SetTrigger("anim_1");

    public void SetTextTime(string str) => txt?.Text = str;

    void Display(int time)
    {
        currentTime = time;
        SetTextTime($"{time}");
    }
}
