/*
 * Drags the 5 kg weight and then the balloon onto the empty pan, pausing after each, before
 * clicking Weigh.
 */
namespace Trickbox.Playtest;

static class ScreenLevel69
{
    [Walkthrough("LevelData/Level69")]
    public static void LightenTheFiveWithTheBalloon(Player player)
    {
        player.Drag("5 kg", onto: "empty pan");
        player.Wait(0.3f);
        player.Drag("balloon", onto: "empty pan");
        player.Wait(0.3f);
        player.Snap();
        player.Click("Weigh");
    }
}
