/*
 * Wins LevelData/Level126 by turning the wheel over the shield, 17 notches in two goes.
 */
namespace Trickbox.Playtest;

static class ScreenLevel126
{
    [Walkthrough("LevelData/Level126")]
    public static void PinchTheShieldUpToSize(Player player)
    {
        player.Wheel("shield", 5);
        player.Snap();
        player.Wheel("shield", 12);
    }
}
