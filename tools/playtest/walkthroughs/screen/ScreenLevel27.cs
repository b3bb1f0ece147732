namespace Trickbox.Playtest;

static class ScreenLevel27
{
    [Walkthrough("LevelData/Level27")]
    public static void ShutTheOtherHatches(Player player)
    {
        var mouse = player.Find("mouse");
        foreach (var port in player.FindAll("port").Where(port => !mouse.IsWithin(port))) player.Click(port);
        player.Click(mouse);
    }
}
