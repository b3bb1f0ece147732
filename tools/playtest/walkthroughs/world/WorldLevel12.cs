/*
 * Clicks the clock case to win; clicking the coffee or the fizz loses, each in a run of its own.
 */
namespace Trickbox.Playtest;

static class WorldLevel12
{
    [Walkthrough("LevelDataNew/Level12")]
    public static void TurnBackTheClock(Player player) => player.Click("clock case");

    [Loss("LevelDataNew/Level12")]
    public static void ServeCoffee(Player player) => player.Click("coffee");

    [Loss("LevelDataNew/Level12")]
    public static void ServeFizz(Player player) => player.Click("fizz");
}
