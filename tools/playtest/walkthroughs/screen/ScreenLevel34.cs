/*
 * Drags both ducks onto the shelter, then clicks the bat to finish.
 */
namespace Trickbox.Playtest;

static class ScreenLevel34
{
    [Walkthrough("LevelData/Level34")]
    public static void OpenTheBat(Player player)
    {
        player.Drag("white duck", onto: "shelter");
        player.Drag("yellow duck", onto: "shelter");
        player.Click("bat");
    }
}
