namespace Trickbox.Playtest;

static class ScreenLevel12
{
    [Walkthrough("LevelData/Level12")]
    public static void PullDownTheNight(Player player) => player.DragBy("dress", (260, -40), seconds: 1);
}
