/*
 * Plays two boards, each with a win and a loss. On the first, a press held midway between bow and
 * balloon wins and one held well off the bow loses; on the second, clicking the ball soon after
 * the girl wins and leaving it loses.
 */
namespace Trickbox.Playtest;

static class ScreenLevel68
{
    const string Wall = "LevelData/Level68", Catch = "LevelData/Level68_b";

    [Walkthrough(Wall)]
    public static void HoldAWallInTheArrowsWay(Player player)
    {
        player.Press(Between(player, "bow", "balloon"));
        player.Wait(2.2f);
        player.Snap();
        player.Wait(1.5f);
        player.Release();
    }

    [Loss(Wall)]
    public static void HoldItOutOfTheWay(Player player)
    {
        player.Press(player.Where("bow") + (150, 200));
        player.Wait(4);
        player.Release();
    }

    [Walkthrough(Catch)]
    public static void CatchTheBallInTheAir(Player player)
    {
        player.Click("girl");
        player.Wait(0.45f);
        player.Snap();
        player.Click("ball");
    }

    [Loss(Catch)]
    public static void LetItFall(Player player)
    {
        player.Click("girl");
        player.Wait(2);
    }

    /// <summary>
    /// Averages the two positions as they are at the call: (0, 0) and (100, 40) give (50, 20).
    /// </summary>
    static Vec2 Between(Player player, string from, string to) => (player.Where(from) + player.Where(to)) / 2;
}
