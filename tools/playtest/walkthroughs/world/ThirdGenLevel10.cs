/*
 * Clicks rock in the first bout and scissors in the second, waiting in between for the choices to
 * go and come back.
 */
namespace Trickbox.Playtest;

static class ThirdGenLevel10
{
    [Walkthrough("LevelNewV3/Level10")]
    public static void PickAndPickAgain(Player player)
    {
        player.Click("rock");
        // Scissors must first vanish, or the next wait would pass at once on the first bout's
        // choices.
        player.WaitUntil(() => !player.Sees("scissors"), "the first bout");
        player.WaitUntil(() => player.Sees("scissors"), "the second bout", seconds: 20);
        player.Click("scissors");
    }
}
