/*
 * Drags both clouds to fixed places and then flicks the hat, with the picture taken between the
 * two steps.
 */
namespace Trickbox.Playtest;

static class ScreenLevel60
{
    const string Path = "LevelData/Level60";
    /// <summary>
    /// Given in 0.25 seconds, this stroke moves at 1200 a second.
    /// </summary>
    static readonly Vec2 Flick = (0, 300);

    [Walkthrough(Path)]
    public static void SunOutAndHatUp(Player player)
    {
        ClearTheSun(player);
        player.Snap();
        FlickTheHat(player);
    }

    public static void ClearTheSun(Player player)
    {
        player.Drag("cloud 1", onto: (-200, 250));
        player.Drag("cloud 2", onto: (-60, 300));
    }

    /// <summary>An ordinary quick stroke of the mouse, as a player gives it.</summary>
    public static void FlickTheHat(Player player) => player.Flick("hat flick", Flick, 0.25f);
}
