namespace Trickbox.Playtest;

static class ScreenLevel31
{
    [Walkthrough("LevelData/Level31")]
    public static void OutfoxTheFox(Player player)
    {
        PlayRound(player);
        player.Find("Start");
        // The board's words rub off, but the fox chalks them in again.
        player.Rub("win!", "win!", rowGap: 20);
        PlayRound(player);
        player.Find("Start");
        player.Snap();
        RubOutNever(player);
        PlayRound(player);
    }

    public static void PlayRound(Player player)
    {
        player.Click("Start");
        player.Click(ChicksCup(player));
    }

    public static void RubOutNever(Player player) => player.Rub("NEVER", "NEVER", rowGap: 30);

    /// <summary>The cup the chick's feet peek out from under, once she is hidden.</summary>
    public static Node ChicksCup(Player player) => player.Find("peeking chick").Parent!;
}
