/*
 * Wins LevelData/Level103 by pinning the dog before holding Space; the loss holds Space just as
 * long without the pin.
 */
namespace Trickbox.Playtest;

static class ScreenLevel103
{
    const string Path = "LevelData/Level103";

    [Walkthrough(Path)]
    public static void HoldHimAndShake(Player player)
    {
        player.Pin("dog");
        player.Wait(0.5f);
        player.Snap();
        player.Hold(Key.Space, 0.3f);
    }

    [Loss(Path)]
    public static void ShakeWithoutHolding(Player player) => player.Hold(Key.Space, 0.3f);
}
