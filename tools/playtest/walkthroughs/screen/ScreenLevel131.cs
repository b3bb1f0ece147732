namespace Trickbox.Playtest;

static class ScreenLevel131
{
    /// <summary>Tries a star in the sky first, then taps the four star shapes at the camp.</summary>
    [Walkthrough("LevelData/Level131")]
    public static void StarsCloseBy(Player player)
    {
        player.Click(player.FindAll("sky star")[1]);
        player.Wait(1);
        player.Click("badge");
        player.Click("starfish");
        player.Snap();
        player.Click("biscuit");
        player.Click("wand");
    }
}
