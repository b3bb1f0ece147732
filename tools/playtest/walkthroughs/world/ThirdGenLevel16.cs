/*
 * Solves its level with one rub of the duster over the dust.
 */
namespace Trickbox.Playtest;

static class ThirdGenLevel16
{
    [Walkthrough("LevelNewV3/Level16")]
    public static void DustThePortrait(Player player) => player.Rub("duster", "dust");
}
