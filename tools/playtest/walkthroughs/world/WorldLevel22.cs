/*
 * Wins Level22 by dragging the balloon and then the toy rocket into the oven.
 */
namespace Trickbox.Playtest;

static class WorldLevel22
{
    [Walkthrough("LevelDataNew/Level22")]
    public static void BakeWhatGoesUp(Player player)
    {
        player.Drag("balloon", onto: "oven");
        player.Drag("toy-rocket", onto: "oven");
    }
}
