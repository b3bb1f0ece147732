namespace Trickbox.Game;

/// <summary>Counts down to the end of the day in its node's label, and then starts the next day.</summary>
public sealed class TimeCountDown : Component
{
    static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    // Fixed on opening, so that a midnight which passes during a video is not missed.
    DateTime tomorrow;

    /// <summary>True once the day has run out.</summary>
    public bool CountDownTime()
    {
        var left = tomorrow - Second - Clock.Now;
        var isOver = left < Second;
        Node.SetText($@"{(isOver ? TimeSpan.Zero : left):hh\:mm\:ss}");
        if (!isOver) return false;

        DailyRewardDialog.Instance?.RewardedVideo2();
        After(1, () =>
        {
            DialogControllerNew._instance.StartDay(tomorrow);
            DailyRewardDialog.Instance?.UpdateDays();
        });
        return true;
    }

    protected override void OnEnable()
    {
        tomorrow = Clock.Now.Date.AddDays(1);
        Run(Tick());
    }

    IEnumerable<Wait> Tick()
    {
        // The rest of the dialog wakes first.
        yield return Wait.EndOfFrame;
        while (!CountDownTime()) yield return Wait.Seconds(1);
    }
}
