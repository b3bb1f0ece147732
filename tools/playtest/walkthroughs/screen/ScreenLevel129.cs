/*
 * Wins LevelData/Level129 by turning the hat over, then dragging the kitten onto it and the hat to
 * the girl.
 */
namespace Trickbox.Playtest;

public static class ScreenLevel129
{
    [Walkthrough("LevelData/Level129")]
    public static void SailTheHat(Player player)
    {
        TurnTheHatOver(player);
        player.Drag("kitten", onto: "hat");
        player.Snap();
        player.Drag("hat", onto: "girl");
    }

    public static void TurnTheHatOver(Player player)
    {
        var middle = player.Where("hat");
        // The path is laid around where the hat stands now, from its right over its top to its
        // left.
        player.DragThrough(middle + (80, 0), middle + (0, 90), middle + (-90, 0));
        player.Wait(0.5f);
    }
}
