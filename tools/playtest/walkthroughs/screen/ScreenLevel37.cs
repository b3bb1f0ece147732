namespace Trickbox.Playtest;

static class ScreenLevel37
{
    [Walkthrough("LevelData/Level37")]
    public static void RecordTwoTakes(Player player)
    {
        for (var take = 0; take < 2; take++)
        {
            player.Click("red button");
            player.Wait(1.8f);
            player.Snap();
            player.Click("OK");
        }
    }
}
