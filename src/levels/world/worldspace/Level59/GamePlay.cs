namespace OrlaMedia.Level59;

/// <summary>
/// Runs the steps of a puzzle against the clock of a timed runner: each finished step plays its responses one after the
/// other, and then the next step begins.
/// </summary>
sealed class GamePlay : Component, Level2.IStepRunner
{
    /// <summary>The pause after the last step.</summary>
    const float AfterLastStep = 0.5f;

    /// <summary>One list for each step. A response of the last step calls <see cref="WinGame"/>.</summary>
    public List<Level2.ResponseEventList> Responses = [];

    public int TotalSteps;

    /// <summary>The kit's runner in its timed mode, which owns the countdown and the loss.</summary>
    public required Level2.GamePlay clock;

    bool isResponding;

    public int CurrentNumStep { get; set; }

    /// <summary>A report while a step's responses play is dropped, so that a second drop cannot count the step twice.</summary>
    public void OnStepFinished(int stepNum)
    {
        Log.Info($"OnStepFinished: {stepNum}");
        if (stepNum != CurrentNumStep || isResponding) return;
        Run(ShowReponseAnims(Responses[stepNum]));
    }

    /// <summary>Too late once time has run out, even if the last responses were already playing.</summary>
    public void WinGame()
    {
        if (clock.IsLost) return;
        GameManager.Instance.BlockUI();
        CancelCountDown();
        Verdicts.Tick();
    }

    public void CancelCountDown() => MonoUtils.instance.CancelCountDown();

    IEnumerable<Wait> ShowReponseAnims(Level2.ResponseEventList responseList)
    {
        isResponding = true;
        foreach (var response in responseList.responseEvents)
        {
            foreach (var wait in WaitAndShowAnim(response.Duration, response.Response)) yield return wait;
        }
        CurrentNumStep++;
        isResponding = false;
        if (CurrentNumStep == TotalSteps) yield return Wait.Seconds(AfterLastStep);
    }

    static IEnumerable<Wait> WaitAndShowAnim(float delayDuration, Action? anim)
    {
        if (delayDuration > 0) yield return Wait.Seconds(delayDuration);
        anim?.Invoke();
    }
}
