namespace Trickbox.Playtest;

static class WorldLevel52_new
{
    /// <summary>How far ahead of the zone the button goes down, as the marker moves on while it goes down and up.</summary>
    const float Lead = 12;

    [Walkthrough("LevelDataNew/Level52_new")]
    public static void PushInTheRedZone(Player player)
    {
        var zone = player.BoxOf("red zone");
        player.MoveTo("swing-frame");
        var last = player.Where("marker").X;
        player.WaitUntil(() =>
        {
            var (x, before) = (player.Where("marker").X, last);
            last = x;
            return x > before && x > zone.Min.X - Lead && x < zone.Min.X;
        }, "the marker to come up to the red zone");
        player.Click("swing-frame");
    }
}
