/*
 * Tries the claw once, then drags the hole onto the teddy and clicks the teddy. The loss keeps
 * trying the claw until no coin is to be seen.
 */
namespace Trickbox.Playtest;

static class ScreenLevel52
{
    const string Path = "LevelData/Level52";

    [Walkthrough(Path)]
    public static void MoveTheHole(Player player)
    {
        TryTheClaw(player);
        player.Wait(1.5f);
        player.Snap();
        player.Drag("hole", onto: "teddy");
        player.Wait(2);
        player.Click("teddy");
    }

    [Loss(Path)]
    public static void SpendEveryCoin(Player player)
    {
        while (player.Sees("coins/coin")) TryTheClaw(player);
    }

    static void TryTheClaw(Player player)
    {
        player.Drag("coins/coin", onto: "slot");
        player.Hold(Key.D, 2.5f);
        player.Click("Grab");
    }
}
