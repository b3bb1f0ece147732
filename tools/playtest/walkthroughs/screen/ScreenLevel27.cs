namespace Trickbox.Playtest;

static class ScreenLevel27
{
    /// <summary>Shuts the empty ports, sees the mouse run up to the crow's nest, and shuts the last port behind it.</summary>
    [Walkthrough("LevelData/Level27")]
    public static void ShutEveryWayOut(Player player)
    {
        var start = player.Find("mouse");
        var ports = player.FindAll("port").ToList();
        foreach (var port in ports.Where(port => !start.IsWithin(port))) player.Click(port);
        player.Click(start);
        player.Wait(1.5f);
        player.Snap();
        player.Click(ports.Single(port => start.IsWithin(port)));
        player.Click("mouse");
    }
}
