/*
 * Wins Level29 by clicking the kettle before cooking, and loses it by cooking without that click
 * or by clicking the noodles first.
 */
namespace Trickbox.Playtest;

static class ScreenLevel29
{
    [Walkthrough("LevelData/Level29")]
    public static void PokeTheKettle(Player player)
    {
        player.Click("kettle");
        player.Wait(1);
        Cook(player);
    }

    [Loss("LevelData/Level29")]
    public static void PourItCold(Player player) => Cook(player);

    [Loss("LevelData/Level29")]
    public static void ShutTheLidAtOnce(Player player) => player.Click("noodles");

    static void Cook(Player player)
    {
        foreach (var ingredient in new[] { "spice", "kettle" })
        {
            player.Drag(ingredient, onto: "noodles");
            player.Wait(0.7f);
            player.Snap();
            // The next ingredient, or the closing click, has to wait until this one is out of
            // sight.
            player.WaitUntil(() => !player.Sees(ingredient), "the pouring to end");
        }
        player.Click("noodles");
    }
}
