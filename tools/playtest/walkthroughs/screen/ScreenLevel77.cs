namespace Trickbox.Playtest;

static class ScreenLevel77
{
    const string Path = "LevelData/Level77";

    /// <summary>Further than it can go: the far peak's foot stops it.</summary>
    static readonly Vec2 AllTheWay = (300, 0);

    [Walkthrough(Path)]
    public static void SkiTheMountainOverThenJump(Player player)
    {
        player.DragBy("near peak", AllTheWay);
        player.Wait(0.5f);
        player.Snap();
        player.Click("jump");
        player.Wait(1.5f);
    }

    [Loss(Path)]
    public static void JumpTheWholeValley(Player player) => player.Click("jump");
}
