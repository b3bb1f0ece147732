namespace Trickbox.Playtest;

static class ScreenLevel22
{
    [Walkthrough("LevelData/Level22")]
    public static void BorrowTheStripes(Player player)
    {
        player.Press("stripes");
        player.MoveBy((-40, -130));
        player.Snap();
        player.MoveTo("road");
        player.Release();
    }
}
