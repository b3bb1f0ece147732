namespace Trickbox.Playtest;

static class ScreenLevel62
{
    const string Tag = "LevelData/Level62";
    const int VisibleLaughs = 5;

    /// <summary>A bare stretch of floor, where a photo can be put down out of the way.</summary>
    static readonly Vec2 Aside = (-180, -330);

    [Walkthrough(Tag)]
    public static void FindTheLaughUnderTheLooseOne(Player player)
    {
        for (var i = 1; i <= VisibleLaughs; i++) player.Click($"laugh {i}");
        player.Drag(LoosePhoto(player), onto: Aside);
        player.Snap();
        player.Click("laugh 6");
    }

    /// <summary>The photo without a tack.</summary>
    public static string LoosePhoto(Player player) =>
        player.Find("photo board").Children.First(photo => photo.Get<MoveTrigger>() is not null).Name;
}
