namespace Trickbox.Playtest;

static class ScreenLevel168
{
    /// <summary>More than two fifths of the screen's width, at forty pixels of spread a notch.</summary>
    const int Notches = 8;

    const int Crunches = 10;

    [Walkthrough("LevelData/Level168")]
    public static void DoTenCrunches(Player player)
    {
        for (var i = 0; i < Crunches; i++)
        {
            player.Wheel("Bruno", Notches);
            if (i == 0) player.Snap();
            player.Wheel("Bruno", -Notches);
        }
    }
}
