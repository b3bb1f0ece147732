namespace Trickbox.Playtest;

static class ScreenLevel8
{
    [Walkthrough("LevelData/Level8")]
    public static void SoakTheSheepAndHangItUp(Player player) => player.DragThrough("sheep", "trough", new Vec2(0, 250));
}
