namespace Level88;

/// <summary>
/// Counts whole seconds down from <see cref="coundownTime"/> by a chain of one-second calls. Every start begins a chain of
/// its own beside those running; a pause holds all that run now, and the verdict or the level's end finishes them.
/// </summary>
sealed class Stopwatch : Component
{
    const float TickSeconds = 1;

    public required Label timeText;
    public int coundownTime = 7;
    public Action? onTimeOut;
    public int currentTime;

    /// <summary>The race is decided: no chain ticks again.</summary>
    public bool isFinished;

    public void StartCountingDownTime()
    {
        if (isFinished || !Node.IsAlive) return;
        TweenControl.GetInstance().DelayCall(Node, TickSeconds, Tick, StartCountingDownTime);
    }

    public void PauseCountingDownTime() => TweenControl.GetInstance().PauseTween(Node);

    public void ContinueCountingDownTime() => TweenControl.GetInstance().PlayTween(Node);

    /// <summary>Ends every chain, at the verdict.</summary>
    public void FinishCountingDownTime()
    {
        isFinished = true;
        TweenControl.GetInstance().KillDelayCall(Node);
    }

    protected override void OnBegin()
    {
        currentTime = coundownTime;
        Show();
        StartCountingDownTime();
    }

    void Tick()
    {
        if (currentTime <= 0) return;
        currentTime--;
        Show();
        if (currentTime == 0) onTimeOut?.Invoke();
    }

    void Show() => timeText.Text = $"{currentTime}";
}
