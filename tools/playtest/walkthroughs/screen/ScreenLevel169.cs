namespace Trickbox.Playtest;

static class ScreenLevel169
{
    /// <summary>A stroke goes this far either side of the word, so that the cloth leaves it and comes back.</summary>
    const float Reach = 150;

    const int Strokes = 7;

    [Walkthrough("LevelData/Level169")]
    public static void RubOffTheWordAndCastTheSpell(Player player)
    {
        var word = player.Where("chalk");
        player.Press("chalk");
        for (var i = 0; i < Strokes; i++) player.MoveTo(word + (i % 2 == 0 ? Reach : -Reach, 0), 0.25f);
        player.Release();
        player.Snap();
        player.Click("Abracadabra!");
    }

    [Loss("LevelData/Level169")]
    public static void CastTheSpellAtOnce(Player player) => player.Click("Abracadabra!");
}
