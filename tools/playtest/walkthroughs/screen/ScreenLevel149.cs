namespace Trickbox.Playtest;

static class ScreenLevel149
{
    /// <summary>Holds the phone upside down until the pumpkin has emptied and gone, then turns it back.</summary>
    [Walkthrough("LevelData/Level149")]
    public static void TurnTheAtticOver(Player player)
    {
        player.Wait(0.8f);
        player.KeyDown(Key.Up);
        player.WaitUntil(() => !player.Sees("pumpkin"), "the pumpkin to empty and go");
        player.Snap();
        player.Wait(0.3f);
        player.KeyUp(Key.Up);
    }
}
