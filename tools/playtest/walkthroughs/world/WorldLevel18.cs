namespace Trickbox.Playtest;

static class WorldLevel18
{
    [Walkthrough("LevelDataNew/Level18")]
    public static void FollowTheMoths(Player player)
    {
        var moths = new[] { "moth flight 0", "moth flight 1", "moth flight 2" }.Select(name => player.Where(name)).ToArray();
        var middle = (moths[0] + moths[1] + moths[2]) / 3;
        player.Press("magnifier");
        player.MoveTo(middle + (-40, 40));
        player.Snap();
        player.MoveBy((80, -80), seconds: 0.6f);
        player.Release();
    }
}
