namespace Trickbox.Playtest;

static class ScreenLevel128
{
    /// <summary>Tries the cat's six first, then counts the two pairs of ears behind the props as well.</summary>
    [Walkthrough("LevelData/Level128")]
    public static void CountTheTails(Player player)
    {
        Enter(player, player.FindAll("mouse").Count);
        player.Snap();
        player.Click("Clear");
        Enter(player, player.FindAll("mouse").Count + player.FindAll("hiding mouse").Count);
    }

    static void Enter(Player player, int count)
    {
        for (var step = 0; step < count; step++) player.Click("Up");
        player.Click("OK");
        player.Wait(1.5f);
    }
}
