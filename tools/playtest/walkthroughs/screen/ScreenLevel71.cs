namespace Trickbox.Playtest;

static class ScreenLevel71
{
    const string Path = "LevelData/Level71";

    [Walkthrough(Path)]
    public static void TurnTheSixIntoANine(Player player)
    {
        TurnTheSix(player);
        player.Snap();
        foreach (var ball in new[] { "ball 6", "ball 12", "ball 15" }) player.Click(ball);
    }

    [Loss(Path)]
    public static void PickThreeAsTheyLie(Player player)
    {
        foreach (var ball in new[] { "ball 6", "ball 12", "ball 15" }) player.Click(ball);
    }

    /// <summary>Drags out to the right of the ball, round which it turns to face the finger, and holds until it has turned.</summary>
    public static void TurnTheSix(Player player)
    {
        player.Press("ball 6");
        player.MoveBy((80, 0), 0.2f);
        player.MoveBy((80, 0), 0.2f);
        player.Wait(1.5f);
        player.Release();
        player.Wait(0.3f);
    }
}
