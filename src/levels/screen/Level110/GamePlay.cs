namespace Level110;

/// <summary>Fires arrows one at a time into the turning barrel, and counts down those still to land.</summary>
sealed class GamePlay : Component
{
    /// <summary>Where a new arrow waits, under <see cref="transformPr"/>.</summary>
    public static readonly Vec2 ReadyAt = (0, -292);

    /// <summary>The flight time of the next shot, in seconds.</summary>
    public float time = 0.2f;

    public required Node arrow;
    public required Node transformPr;
    public required Label text;
    public required Node arrowNow;
    public int countArrow = 15;
    public Node currentArrow = null!;

    /// <summary>Two arrows that meet both hear it; the level is lost only once.</summary>
    public bool isLost;

    protected override void OnCreate() => currentArrow = arrowNow;

    public void FireArrow() => TweenControl.GetInstance().Move(currentArrow, Vec2.Zero, time);

    public void CreateArrow()
    {
        var next = arrow.Clone(transformPr);
        next.Show();
        next.Scale = Vec2.One;
        next.LocalPosition = ReadyAt;
        currentArrow = next;
    }

    public void CheckWin()
    {
        countArrow--;
        text.Text = "X " + countArrow;
        if (countArrow != 0)
        {
            CreateArrow();
            return;
        }
        Log.Info("Winer");
        Verdicts.Win(pause: 0);
    }

    public void Lose()
    {
        if (isLost) return;
        isLost = true;
        Log.Info("Loser");
        Verdicts.Lose();
    }
}
