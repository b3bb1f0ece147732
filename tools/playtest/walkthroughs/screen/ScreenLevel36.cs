/*
 * Wins by dragging the tent out, waiting three seconds and only then flicking the shell. The flick
 * alone loses, as does dragging the tent through the tortoise.
 */
namespace Trickbox.Playtest;

static class ScreenLevel36
{
    [Walkthrough("LevelData/Level36")]
    public static void PitchTheTentAndLoseTheHouse(Player player)
    {
        player.Drag("tent", onto: (-90, -30));
        player.Wait(3);
        player.Snap();
        player.Flick("shell", (0, 160));
    }

    [Loss("LevelData/Level36")]
    public static void OnlyLoseTheHouse(Player player) => player.Flick("shell", (0, 160));

    [Loss("LevelData/Level36")]
    public static void PutTheTortoiseToBed(Player player) => player.DragThrough("tent", (120, 130), (120, -250), "tortoise");
}
