namespace Trickbox.Playtest;

static class ScreenLevel55
{
    const string Path = "LevelData/Level55";
    const int Prints = 9;
    const float Faint = 0.05f;
    static readonly Vec2 Aside = (0, 110);

    [Walkthrough(Path)]
    public static void FollowTheTrailOntoTheQuestion(Player player)
    {
        for (var print = 1; print < Prints; print++)
        {
            Wipe(player, $"print {print}");
            if (print == 4) player.Snap();
        }
        Wipe(player, "print on the question");
    }

    /// <summary>Passes from clear of the print to clear of it again, until no mud is left to see.</summary>
    public static void Wipe(Player player, string print)
    {
        var spot = player.Find(print);
        var at = player.Where(spot);
        player.Drag("cloth", onto: at + Aside);
        for (var pass = 0; spot.Require<Sprite>().Alpha > Faint; pass++)
        {
            player.Drag("cloth", onto: pass % 2 == 0 ? at - Aside : at + Aside);
        }
    }
}
