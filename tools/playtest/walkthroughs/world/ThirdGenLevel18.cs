namespace Trickbox.Playtest;

static class ThirdGenLevel18
{
    /// <summary>The crack's corners on the wall, from its top down, in canvas units from the wall's middle.</summary>
    static readonly Vec2[] Crack = [(0, 146), (-30, 92), (20, 40), (-25, -12), (25, -64), (-15, -116), (10, -150)];

    [Walkthrough("LevelNewV3/Level18")]
    public static void TraceTheCrack(Player player)
    {
        var wall = player.Where("old-wall");
        player.DragThrough(wall + Crack[0], [.. Crack.Skip(1).Select(corner => (Spot)(wall + corner))]);
    }
}
