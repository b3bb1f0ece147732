namespace Trickbox.Playtest;

static class ScreenLevel150
{
    /// <summary>Counts the three in sight first, then knocks the pumpkin open and counts the six inside too.</summary>
    [Walkthrough("LevelData/Level150")]
    public static void CrackThePumpkin(Player player)
    {
        Enter(player, 3);
        for (var knock = 0; knock < 3; knock++) player.Click("pumpkin");
        player.WaitUntil(() => !player.Sees("pumpkin"), "the pumpkin to fall open");
        player.Snap();
        player.Click("Clear");
        Enter(player, 9);
    }

    static void Enter(Player player, int count)
    {
        for (var step = 0; step < count; step++) player.Click("Up");
        player.Click("OK");
        player.Wait(1.5f);
    }
}
