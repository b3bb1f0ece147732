namespace Trickbox.Playtest;

static class ScreenLevel141
{
    const string Path = "LevelData/Level141";

    /// <summary>Far enough round the pivot for a pull of about 35 degrees, well inside the 10 to 60 that count.</summary>
    static readonly Vec2 PulledDown = (120, -85);

    [Walkthrough(Path)]
    public static void LightTheFoamThenPull(Player player)
    {
        player.Click("cappuccino button");
        player.Snap();
        PullTheLever(player);
    }

    [Loss(Path)]
    public static void BrewWhateverIsLit(Player player) => PullTheLever(player);

    static void PullTheLever(Player player)
    {
        var pivot = player.Find("lever").Position * player.World.Camera.PixelsPerUnit;
        player.Press("lever");
        player.MoveTo(pivot + PulledDown);
        player.Wait(1.2f);
        player.Release();
    }
}
