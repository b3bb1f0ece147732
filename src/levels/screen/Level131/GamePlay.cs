/*
 * Keeps the tally that ObjHidden raises at a thing's first tap, and calls the win with a
 * half-second delay.
 */
namespace Level131;

/// <summary>Counts the finds; the fourth wins.</summary>
sealed class GamePlay : Component
{
    public const int ToFind = 4;
    const float TickDelay = 0.5f;

    public int countHidden;

    public void CheckWin()
    {
        if (++countHidden != ToFind) return;
        Log.Info("Winner");
        Verdicts.Win(pause: 0, delay: TickDelay);
    }
}
