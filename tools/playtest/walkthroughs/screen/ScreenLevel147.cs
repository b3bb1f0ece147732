namespace Trickbox.Playtest;

static class ScreenLevel147
{
    const string Path = "LevelData/Level147";

    /// <summary>Reads the reflections the wrong way first, then turns them over: M for W and W for M.</summary>
    [Walkthrough(Path)]
    public static void TurnTheReflectionsOver(Player player)
    {
        player.Click("W");
        player.Wait(0.5f);
        Spell(player, "MOM");
        player.Snap();
        player.Click("right box");
        Spell(player, "WOW");
    }

    static void Spell(Player player, string word)
    {
        foreach (var letter in word) player.Click($"{letter}");
    }
}
