namespace Trickbox.Playtest;

static class WorldLevel30
{
    [Walkthrough("LevelDataNew/Level30")]
    public static void PaintTheEmptyEnd(Player player) => player.Rub("brush", "outline");
}
