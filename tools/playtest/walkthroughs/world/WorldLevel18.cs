namespace Trickbox.Playtest;

static class WorldLevel18
{
    [Walkthrough("LevelDataNew/Level18")]
    public static void FindTheFirefly(Player player)
    {
        player.Press("magnifier");
        player.MoveTo(player.Where("bush") + (-25, 25));
        player.Snap();
        player.MoveBy((50, -25), seconds: 0.5f);
        player.Release();
    }
}
