namespace Trickbox.Playtest;

static class ScreenLevel47
{
    [Walkthrough("LevelData/Level47")]
    public static void LeaveOnlyTheWriting(Player player) => player.DragBy("weight", (280, 150));
}
