/*
 * Wins Level58 by rubbing the scissors over the paper.
 */
namespace Trickbox.Playtest;

static class WorldLevel58
{
    [Walkthrough("LevelDataNew/Level58")]
    public static void CutThePaperAway(Player player) => player.Rub("scissors", "paper");
}
