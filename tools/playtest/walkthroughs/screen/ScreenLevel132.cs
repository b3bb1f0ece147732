namespace Trickbox.Playtest;

static class ScreenLevel132
{
    /// <summary>Reaches for the apples first, as anyone would, then shakes the phone as the tip says.</summary>
    [Walkthrough("LevelData/Level132")]
    public static void ShakeTheTree(Player player)
    {
        player.Click(player.FindAll("apple")[1]);
        player.Wait(0.5f);
        player.Snap();
        player.Hold(Key.Space, 0.4f);
    }
}
