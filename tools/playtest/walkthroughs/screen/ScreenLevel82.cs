/*
 * Drags the cake onto the cub first, then the onions one at a time, with a short wait after each.
 */
namespace Trickbox.Playtest;

static class ScreenLevel82
{
    [Walkthrough("LevelData/Level82")]
    public static void OnionsForTheCub(Player player)
    {
        player.Drag("cake", onto: "cub");
        player.Wait(0.5f);
        foreach (var onion in player.FindAll("onion"))
        {
            player.Drag(onion, onto: "cub");
            player.Wait(0.4f);
            player.Snap();
        }
    }
}
