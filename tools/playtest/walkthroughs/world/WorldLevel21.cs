/*
 * Wins Level21 with a single drag of the glove onto the lid.
 */
namespace Trickbox.Playtest;

static class WorldLevel21
{
    [Walkthrough("LevelDataNew/Level21")]
    public static void LendAGlove(Player player) => player.Drag("glove", onto: "lid");
}
