namespace Trickbox.Playtest;

static class WorldLevel60
{
    const int HitsToWin = 4;

    /// <summary>
    /// How far before the middle of the frame a heart is when the player starts to press, in canvas units: the hearts run
    /// leftwards, and a press lands a reaction time later.
    /// </summary>
    const float Lead = 60;

    /// <summary>Farther than this from the middle of the frame, in canvas units, a heart is out of it.</summary>
    const float Clear = 100;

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

    /// <summary>One stamp, and then a press at once, before the next heart is in.</summary>
    [Loss("LevelDataNew/Level60")]
    public static void TapTheEmptyFrame(Player player)
    {
        player.MoveTo("red button");
        Stamp(player);
        player.Click("red button");
    }

    /// <summary>Presses as a heart comes into the frame, and waits for it to leave.</summary>
    static void Stamp(Player player)
    {
        var frame = player.Where("frame").X;
        player.WaitUntil(() => player.FindAll("heart").Any(heart => player.Where(heart).X - frame is > 0 and < Lead),
            "a heart coming into the frame");
        player.Click("red button");
        player.WaitUntil(() => player.FindAll("heart").All(heart => MathF.Abs(player.Where(heart).X - frame) > Clear),
            "the heart to leave the frame");
    }
}
