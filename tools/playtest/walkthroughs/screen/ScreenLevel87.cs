/*
 * Drags the horseshoe onto the jam and gives it 1.1 seconds before the snap.
 */
namespace Trickbox.Playtest;

static class ScreenLevel87
{
    [Walkthrough("LevelData/Level87")]
    public static void DipTheHorseshoe(Player player)
    {
        player.Drag("horseshoe", onto: "jam");
        player.Wait(1.1f);
        player.Snap();
    }
}
