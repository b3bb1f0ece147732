namespace Trickbox.Playtest;

static class WorldLevel60
{
    const int HitsToWin = 4;

    /// <summary>How near the middle of the frame a heart must be for the player to press, in canvas units.</summary>
    const float Aim = 12;

    [Walkthrough("LevelDataNew/Level60")]
    public static void StampFourHearts(Player player)
    {
        player.MoveTo("red button");
        for (var hit = 0; hit < HitsToWin; hit++)
        {
            Stamp(player);
            if (hit == 1) player.Snap();
        }
    }

    /// <summary>One stamp, and then a press between two hearts.</summary>
    [Loss("LevelDataNew/Level60")]
    public static void TapTheEmptyFrame(Player player)
    {
        player.MoveTo("red button");
        Stamp(player);
        player.Wait(0.2f);
        player.Click("red button");
    }

    static void Stamp(Player player)
    {
        var frame = player.Where("frame");
        player.WaitUntil(() => player.FindAll("heart").Any(heart => MathF.Abs(player.Where(heart).X - frame.X) < Aim),
            "a heart in the frame");
        player.Click("red button");
        player.Wait(0.4f);
    }
}
