namespace Trickbox.Playtest;

static class ScreenLevel27
{
    [Walkthrough("LevelData/Level27")]
    public static void ShutTheHatchesAndTheHat(Player player)
    {
        var mouse = player.Find("mouse");
        foreach (var port in player.FindAll("port").Where(port => !mouse.IsWithin(port))) player.Click(port);
        player.Wait(0.5f);
        player.Snap();
        player.Click("hat");
        player.Click(mouse);
    }
}
