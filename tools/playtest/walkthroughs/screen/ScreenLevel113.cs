/*
 * Wins LevelData/Level113 with two drags, the big cloud onto the sun, then the puddle onto the
 * duck.
 */
namespace Trickbox.Playtest;

static class ScreenLevel113
{
    const string Path = "LevelData/Level113";

    [Walkthrough(Path)]
    public static void RainThenPuddle(Player player)
    {
        player.Drag("big cloud", onto: "sun");
        player.Wait(0.5f);
        player.Snap();
        player.Drag("puddle", onto: "duck");
    }
}
