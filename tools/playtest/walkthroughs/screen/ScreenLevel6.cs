/*
 * Clicks the white stripe at 92 percent of its height.
 */
namespace Trickbox.Playtest;

static class ScreenLevel6
{
    [Walkthrough("LevelData/Level6")]
    public static void PickTheTopStripe(Player player) => player.Click(player.BoxOf("white stripe").PointAt((0.5f, 0.92f)));
}
