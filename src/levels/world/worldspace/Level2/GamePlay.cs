namespace OrlaMedia.Level2;

/// <summary>Runs a step puzzle: each finished step plays its responses, and then the next step begins.</summary>
public sealed class GamePlay : Component, IStepRunner
{
    const int Seconds = 10;
    const int WarningAt = 5;

    /// <summary>One list for each step. The last response of all is to call <see cref="WinGame"/>.</summary>
    public List<ResponseEventList> Responses = [];

    /// <summary>Plays against the clock, which starts when one of <see cref="dragObjects"/> is first moved.</summary>
    public bool isLv59;
    public List<DragObject> dragObjects = [];

    /// <summary>The scene that plays when time is up, and ends in <see cref="LoseGame"/>.</summary>
    public Animator? _animator;

    bool isAction, isLose, isResponding;

    public int CurrentNumStep { get; set; }

    /// <summary>Time ran out: whatever comes after cannot win.</summary>
    public bool IsLost => isLose;

    public void OnStepFinished(int stepNum)
    {
        Log.Info($"OnStepFinished: {stepNum}");
        if (stepNum == CurrentNumStep && !isResponding) Run(Respond(Responses[stepNum]));
    }

    public void WinGame()
    {
        if (isLose) return;
        CancelCountDown();
        Verdicts.Win();
    }

    public void LoseGame() => Verdicts.Cross();

    public void CancelCountDown() => MonoUtils.instance.CancelCountDown();

    protected override void OnBegin()
    {
        if (!isLv59) return;

        // The stopwatch is shared, and a level before this one may have left it running.
        CancelCountDown();
        MonoUtils.instance.countdown.Node.Show();
        MonoUtils.instance.countdown.SetTextTime($"{Seconds}");
        foreach (var item in dragObjects) item.onDrag = StartCountDown;
    }

    IEnumerable<Wait> Respond(ResponseEventList step)
    {
        isResponding = true;
        foreach (var response in step.responseEvents)
        {
            if (response.Duration > 0) yield return Wait.Seconds(response.Duration);
            response.Response?.Invoke();
        }
        isResponding = false;
        CurrentNumStep++;
    }

    void StartCountDown(DragObject item)
    {
        if (isAction) return;
        isAction = true;
        MonoUtils.instance.OnCountDown(Seconds, 0, 1, WarningAt, OnTimeUp, MonoUtils.instance.FlickerClock);
    }

    void OnTimeUp()
    {
        isLose = true;
        GameManager.Instance.BlockUI();
        _animator?.Enabled = true;
        CancelCountDown();
    }
}
