namespace Trickbox.Playtest;

static class ScreenLevel164
{
    /// <summary>Further than the chair has to go, in short steps, so that it lags behind the finger at each of them.</summary>
    const float Pull = 260;

    const int Steps = 13;

    [Walkthrough("LevelData/Level164")]
    public static void PullTheChairAway(Player player)
    {
        player.Press("chair");
        for (var i = 0; i < Steps; i++)
        {
            player.MoveBy((Pull / Steps, 0), 0.05f);
            if (i == Steps / 2) player.Snap();
        }
        player.Release();
    }
}
