/*
 * Wins LevelData/Level122 by clicking the piggy bank, holding Up for 0.8 seconds, then dragging
 * the key onto Ellie.
 */
namespace Trickbox.Playtest;

static class ScreenLevel122
{
    [Walkthrough("LevelData/Level122")]
    public static void ShakeTheKeyOutOfThePiggyBank(Player player)
    {
        player.Click("piggy bank");
        player.Wait(0.5f);
        player.Snap();
        player.Hold(Key.Up, 0.8f);
        player.Drag("key", onto: "Ellie");
    }
}
