namespace Trickbox.Playtest;

static class ScreenLevel143
{
    [Walkthrough("LevelData/Level143")]
    public static void PatTheSootOff(Player player)
    {
        for (var pat = 1; pat <= 5; pat++)
        {
            player.Click("cub/patches");
            if (pat == 3) player.Snap();
        }
    }
}
