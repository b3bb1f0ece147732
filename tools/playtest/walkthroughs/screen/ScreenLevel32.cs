/*
 * Drags each candle onto the cake, one after another.
 */
namespace Trickbox.Playtest;

static class ScreenLevel32
{
    [Walkthrough("LevelData/Level32")]
    public static void UseYourEyes(Player player)
    {
        foreach (var candle in player.FindAll("candle")) player.Drag(candle, onto: "cake");
    }
}
