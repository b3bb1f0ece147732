/*
 * Wins LevelData/Level133 by clicking the heart exactly twice before dragging it out. The losses
 * drag it to the same point after no click, one or three, so the count alone tells them from the
 * win.
 */
namespace Trickbox.Playtest;

static class ScreenLevel133
{
    static readonly Vec2 OutOfTheTrap = (0, 150);

    [Walkthrough("LevelData/Level133")]
    public static void BeatTwiceThenPullOut(Player player)
    {
        player.Click("heart");
        player.Click("heart");
        player.Snap();
        player.Drag("heart", onto: OutOfTheTrap);
    }

    [Loss("LevelData/Level133")]
    public static void PullOutAStillHeart(Player player) => player.Drag("heart", onto: OutOfTheTrap);

    [Loss("LevelData/Level133")]
    public static void BeatOnce(Player player) => BeatAndPull(player, 1);

    [Loss("LevelData/Level133")]
    public static void BeatThreeTimes(Player player) => BeatAndPull(player, 3);

    /// <summary>
    /// Two beats would repeat the winning moves, so a loss has to pass another count.
    /// </summary>
    static void BeatAndPull(Player player, int beats)
    {
        for (var beat = 0; beat < beats; beat++) player.Click("heart");
        player.Drag("heart", onto: OutOfTheTrap);
    }
}
