namespace Trickbox.Playtest;

static class ScreenLevel102
{
    [Walkthrough("LevelData/Level102")]
    public static void TurnTheCrateUpright(Player player)
    {
        player.Hold(Key.Left, 1.2f);
        player.Wait(1);
        LiftOutTo(player, "apple 2", "mouth");
    }

    /// <summary>Takes an apple up out of the open crate before it goes anywhere, since the crate's walls are solid.</summary>
    public static void LiftOutTo(Player player, string apple, Spot onto)
    {
        player.Press(apple);
        player.MoveTo(player.Where("crate") + (0, 220));
        player.Wait(0.4f);
        player.Snap();
        player.MoveTo(onto);
        player.Wait(0.4f);
        player.Release();
        player.Wait(1.5f);
    }
}
