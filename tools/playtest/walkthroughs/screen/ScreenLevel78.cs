namespace Trickbox.Playtest;

static class ScreenLevel78
{
    const string Path = "LevelData/Level78";

    /// <summary>Over the water, just off the near bank and a little below the cat.</summary>
    static readonly Vec2 BesideTheCat = (-40, -150);

    [Walkthrough(Path)]
    public static void BringTheCloudDownThenJump(Player player)
    {
        player.Drag("cloud", onto: BesideTheCat);
        player.Wait(0.5f);
        player.Click("jump");
        player.Wait(0.7f);
        player.Snap();
        player.Wait(1);
    }

    [Loss(Path)]
    public static void JumpWithTheCloudUpHigh(Player player) => player.Click("jump");
}
