/*
 * Turns the wheel eight notches over the alley and then clicks it. Clicking without the wheel
 * loses, and so does dragging sideways instead of clicking.
 */
namespace Trickbox.Playtest;

static class ScreenLevel33
{
    [Walkthrough("LevelData/Level33")]
    public static void PuffUpAndRoll(Player player)
    {
        player.Wheel("alley", notches: 8);
        player.Snap();
        player.Click("alley");
    }

    [Loss("LevelData/Level33")]
    public static void RollHimSmall(Player player) => player.Click("alley");

    [Loss("LevelData/Level33")]
    public static void AimWide(Player player)
    {
        player.Wheel("alley", notches: 8);
        player.DragBy("alley", (150, 0));
    }
}
