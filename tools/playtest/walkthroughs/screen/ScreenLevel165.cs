namespace Trickbox.Playtest;

static class ScreenLevel165
{
    [Walkthrough("LevelData/Level165")]
    public static void DropABookOnLeosHead(Player player)
    {
        player.Press("bookcase");
        player.MoveTo("over Leo");
        player.Snap();
        player.Wait(1);
        player.Release();
        player.Wait(1);
    }
}
