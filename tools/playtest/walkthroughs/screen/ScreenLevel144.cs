/*
 * Wins Level144 by clicking the candles in order from stub to tall, and loses it by starting with
 * the tall one.
 */
namespace Trickbox.Playtest;

static class ScreenLevel144
{
    const string Path = "LevelData/Level144";

    [Walkthrough(Path)]
    public static void ShortestFirst(Player player)
    {
        player.Click("stub candle");
        player.Click("short candle");
        player.Snap();
        player.Click("mid candle");
        player.Click("tall candle");
    }

    [Loss(Path)]
    public static void TallestFirst(Player player) => player.Click("tall candle");
}
