/*
 * Wins Level20 by using four tools on the heap in a fixed order.
 */
namespace Trickbox.Playtest;

static class WorldLevel20
{
    [Walkthrough("LevelDataNew/Level20")]
    public static void WorkThroughTheLayers(Player player)
    {
        foreach (var tool in new[] { "broom", "hammer", "hair-dryer", "alarm-clock" })
        {
            player.Drag(tool, onto: "heap");
            // The tool's own disappearance is the sign that its layer is done.
            player.WaitUntil(() => !player.Sees(tool), "the layer to go");
            player.Wait(0.5f);
        }
    }
}
