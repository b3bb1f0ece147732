/*
 * Wins Level19 by pinning the wolf's right arm while the teddy goes to the girl, and loses it with
 * nothing pinned or with the teddy let go after 150 units.
 */
namespace Trickbox.Playtest;

static class ScreenLevel19
{
    [Walkthrough("LevelData/Level19")]
    public static void TickleAndCarry(Player player)
    {
        player.Pin("wolf/arm-right");
        player.Press("teddy");
        player.MoveBy((170, 0));
        player.Snap();
        player.MoveTo("girl");
        player.Release();
    }

    [Loss("LevelData/Level19")]
    public static void CarryWithOneHand(Player player) => player.Drag("teddy", onto: "girl");

    [Loss("LevelData/Level19")]
    public static void DropItOnTheWay(Player player)
    {
        player.Pin("wolf");
        player.DragBy("teddy", (150, 0));
    }
}
