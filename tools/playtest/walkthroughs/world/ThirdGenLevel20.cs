namespace Trickbox.Playtest;

static class ThirdGenLevel20
{
    /// <summary>How far ahead of the zone the click starts, as the heart moves on while the button goes down and up.</summary>
    const float Lead = 20;

    /// <summary>The opening runs before the love meter comes up.</summary>
    const float OpeningWait = 10;

    [Walkthrough("LevelNewV3/Level20")]
    public static void ShootWhenTheHeartIsInTheRedZone(Player player)
    {
        player.WaitUntil(() => player.Sees("love meter"), "the love meter", seconds: OpeningWait);
        var zone = player.BoxOf("red zone");
        player.MoveTo("leo");
        var last = player.Where("green heart").X;
        player.WaitUntil(() =>
        {
            var (x, before) = (player.Where("green heart").X, last);
            last = x;
            return x > before && x > zone.Min.X - Lead && x < zone.Min.X;
        }, "the heart to come up to the red zone");
        player.Click("leo");
    }

    [Loss("LevelNewV3/Level20")]
    public static void ShootAtOnce(Player player)
    {
        player.WaitUntil(() => player.Sees("love meter"), "the love meter", seconds: OpeningWait);
        player.Click("leo");
    }
}
