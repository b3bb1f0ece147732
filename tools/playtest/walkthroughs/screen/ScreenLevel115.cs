/*
 * Wins LevelData/Level115 with one drag, the cloud onto the flower.
 */
namespace Trickbox.Playtest;

static class ScreenLevel115
{
    [Walkthrough("LevelData/Level115")]
    public static void RainOnTheFlower(Player player)
    {
        player.Drag("cloud", onto: "flower");
        player.Snap();
    }
}
