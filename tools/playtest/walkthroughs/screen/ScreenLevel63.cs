/*
 * Waits, clicks the puppy, then taps out a fixed path and clicks "right" as the last move.
 */
namespace Trickbox.Playtest;

static class ScreenLevel63
{
    const string Tag = "LevelData/Level63";

    /// <summary>
    /// Five D and four S, whose order is the path itself.
    /// </summary>
    static readonly Key[] SafeWay = [Key.D, Key.S, Key.S, Key.D, Key.D, Key.D, Key.S, Key.S, Key.D];

    [Walkthrough(Tag)]
    public static void SniffOutTheBombs(Player player)
    {
        player.Wait(2.5f);
        player.Click("puppy");
        player.Wait(1);
        player.Snap();
        foreach (var key in SafeWay) player.Tap(key);
        player.Click("right");
    }

    [Loss(Tag)]
    public static void StepStraightDown(Player player) => player.Click("down");
}
