/*
 * Wins LevelData/Level135 by clicking switch 1 once and switch 3 three times, then dragging the
 * lantern to a fixed point.
 */
namespace Trickbox.Playtest;

static class ScreenLevel135
{
    static readonly Vec2 ByTheCellar = (120, -250);

    [Walkthrough("LevelData/Level135")]
    public static void PowerTheChargerAndTakeTheLantern(Player player)
    {
        player.Click("switch 1");
        player.Click("switch 3");
        player.Click("switch 3");
        player.Click("switch 3");
        player.Snap();
        player.Drag("lantern", onto: ByTheCellar);
    }
}
