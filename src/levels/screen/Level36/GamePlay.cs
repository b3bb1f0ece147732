namespace Level36;

/// <summary>The two ways in which the race can be decided short of the finish line.</summary>
sealed class GamePlay : Component
{
    const float SprintSpeed = 5;

    public required Body rabbit, tortoise;
    public bool isWin;

    public void Win()
    {
        if (isWin) return;
        isWin = true;
        rabbit.Velocity = Vec2.Zero;
        tortoise.Velocity = (SprintSpeed, 0);
        Verdicts.Win(pause: 0, delay: 1);
    }

    public void Lose()
    {
        rabbit.Velocity = Vec2.Zero;
        Verdicts.Lose(delay: 0.25f);
    }
}
