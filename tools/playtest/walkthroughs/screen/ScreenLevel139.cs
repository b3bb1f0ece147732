/*
 * Wins Level139 by boxing the hammer and the book, and loses it by boxing the balloon and the
 * beach ball.
 */
namespace Trickbox.Playtest;

static class ScreenLevel139
{
    const string Path = "LevelData/Level139";

    [Walkthrough(Path)]
    public static void BoxTheHeavyOnes(Player player)
    {
        player.Wait(0.4f);
        player.Drag("hammer", onto: "left box");
        player.Snap();
        player.Drag("book", onto: "right box");
    }

    [Loss(Path)]
    public static void BoxTheBigOnes(Player player)
    {
        player.Wait(0.4f);
        player.Drag("balloon", onto: "left box");
        player.Drag("beach ball", onto: "right box");
    }
}
