namespace Trickbox.Playtest;

static class ScreenLevel170
{
    [Walkthrough("LevelData/Level170")]
    public static void TurnThePhoneUpsideDown(Player player)
    {
        // Two short turns add up to the second that Pip needs, and he sets off in the second one.
        player.Hold(Key.Up, 0.6f);
        player.Snap();
        player.Hold(Key.Up, 1.2f);
    }
}
