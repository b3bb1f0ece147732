/*
 * Shakes the bone in one held press and then drags the cat onto the fish. The same drag without
 * the shaking is the loss.
 */
namespace Trickbox.Playtest;

static class ScreenLevel67
{
    const string Tag = "LevelData/Level67";

    /// <summary>One stroke of the bone, up or down, at an ordinary pace of the hand.</summary>
    static readonly Vec2 Stroke = (0, 120);
    const float StrokeSeconds = 0.15f;

    [Walkthrough(Tag)]
    public static void DazeTheDogThenFeedTheCat(Player player)
    {
        ShakeTheBone(player, strokes: 6, StrokeSeconds);
        player.Wait(0.5f);
        player.Drag("cat", onto: "fish");
    }

    [Loss(Tag)]
    public static void GoStraightForTheFish(Player player) => player.Drag("cat", onto: "fish");

    public static void ShakeTheBone(Player player, int strokes, float strokeSeconds)
    {
        player.Press("bone");
        // Strokes alternate, so an even count ends where it began: six of them take 0.9 seconds.
        for (var i = 0; i < strokes; i++) player.MoveBy(i % 2 == 0 ? Stroke : -Stroke, strokeSeconds);
        player.Release();
    }
}
