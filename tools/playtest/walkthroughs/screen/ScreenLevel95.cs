namespace Trickbox.Playtest;

static class ScreenLevel95
{
    public const string Elimination = "LevelData/Level95";

    [Walkthrough(Elimination)]
    public static void WrapTheRocksThenCutThePaper(Player player)
    {
        WrapBothRocks(player);
        player.Snap();
        player.Drag("scissors", onto: "paper");
    }

    [Loss(Elimination)]
    public static void CutTheRock(Player player) => player.Drag("scissors", onto: "left rock");

    public static void WrapBothRocks(Player player)
    {
        player.Drag("paper", onto: "left rock");
        player.Wait(0.3f);
        player.Drag("paper", onto: "right rock");
        player.Wait(0.3f);
    }
}
