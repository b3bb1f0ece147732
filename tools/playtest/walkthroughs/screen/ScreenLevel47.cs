namespace Trickbox.Playtest;

static class ScreenLevel47
{
    [Walkthrough("LevelData/Level47")]
    public static void PullOffTheS(Player player) => player.DragBy("S", (-60, -220));
}
