/*
 * Wins Level56 by dragging the skirt and then the bag onto the model.
 */
namespace Trickbox.Playtest;

static class WorldLevel56
{
    [Walkthrough("LevelDataNew/Level56")]
    public static void DressHer(Player player)
    {
        player.Drag("skirt", onto: "model");
        player.Drag("bag", onto: "model");
    }
}
