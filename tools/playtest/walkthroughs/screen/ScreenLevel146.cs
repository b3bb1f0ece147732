namespace Trickbox.Playtest;

static class ScreenLevel146
{
    /// <summary>A lap of the fair, kept ahead of the bear so that he stays more than a step behind.</summary>
    static readonly Vec2[] Lap = [(200, 150), (-200, 150), (-200, -300), (200, -300)];

    [Walkthrough("LevelData/Level146")]
    public static void LeadHimRoundTheFair(Player player)
    {
        player.Press("sweet");
        for (var lap = 0; lap < 3 && player.Sees("rain cloud"); lap++)
        {
            foreach (var stop in Lap) player.MoveTo(stop);
            if (lap == 0) player.Snap();
        }
        player.Release();
    }
}
