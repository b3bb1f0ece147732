/*
 * Clicks the box and then the pretzel, one choice after the other.
 */
namespace Trickbox.Playtest;

static class Special
{
    [Walkthrough("LevelDataSpecial/Level1")]
    public static void BoxThenPretzel(Player player)
    {
        player.Click("choose box");
        player.Click("choose pretzel");
    }
}
