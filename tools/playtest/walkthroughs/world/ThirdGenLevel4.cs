/*
 * Clicks the quiet girl to win; the hammer girl and the broom girl are each a losing pick.
 */
namespace Trickbox.Playtest;

static class ThirdGenLevel4
{
    [Walkthrough("LevelNewV3/Level4")]
    public static void AskTheGirlWithTheBall(Player player) => player.Click("quiet girl");

    [Loss("LevelNewV3/Level4")]
    public static void BlameTheHammer(Player player) => player.Click("hammer girl");

    [Loss("LevelNewV3/Level4")]
    public static void BlameTheBroom(Player player) => player.Click("broom girl");
}
