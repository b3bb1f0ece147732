/*
 * One click decides Level6: Trick is the winning route and Treat the losing one.
 */
namespace Trickbox.Playtest;

static class WorldLevel6
{
    [Walkthrough("LevelDataNew/Level6")]
    public static void AskForATrick(Player player) => player.Click("Trick");

    [Loss("LevelDataNew/Level6")]
    public static void TakeTheTreat(Player player) => player.Click("Treat");
}
