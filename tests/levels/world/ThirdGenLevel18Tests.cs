/*
 * Traces the crack badly twice and then properly, and follows the collapse and the tortoise's walk
 * by the lengths of their clips. The failed strokes must leave the wall as it was, or the last one
 * would not prove anything.
 */
using GamePlay = V3.Level18.GamePlay;

namespace Trickbox.Tests;

public class ThirdGenLevel18Tests
{
    const string Path = "LevelNewV3/Level18";

    [Fact]
    public void Failed_strokes_change_nothing_and_the_done_one_brings_the_wall_down_and_the_tortoise_through()
    {
        var game = GameSession.Open(Path);
        var (player, script) = (game.Player, game.Script<GamePlay>());
        var wall = player.Where("old-wall");

        // Half the crack, then one that wanders off it.
        player.DragThrough(wall + (0, 146), wall + (-30, 92), wall + (20, 40));
        player.DragThrough(wall + (0, 146), wall + (-30, 92), wall + (150, 0), wall + (10, -150));
        Assert.True(player.Sees("before"));
        Assert.Equal(Verdict.Open, game.Verdict);

        ThirdGenLevel18.TraceTheCrack(player);
        // Gives the script one step to swap the wall for its collapse.
        player.Step();
        Assert.False(player.Sees("before"));
        Assert.True(player.Sees("collapse"));

        var (fall, stroll) = (script.animSpine1, script.animSpine2);
        var walk = stroll.GetTimeAnimationClip(0);
        player.Wait(fall.GetTimeAnimationClip(0) + 0.05f);
        Assert.True(stroll.Node.Active);
        var start = stroll.Node.Position;
        // Stops 0.15 seconds before a third of the walk has passed: for a clip of 6 seconds, 0.05
        // and 1.8 make 1.85 of 2. The tortoise must still stand where it appeared.
        player.Wait(walk / 3 - 0.2f);
        Assert.True(Vec2.Distance(start, stroll.Node.Position) < 0.01f, "the tortoise sets off a third of the way in");
        player.Wait(fall.GetTimeAnimationClip(1));
        Assert.False(player.Sees("collapse"));
        player.WaitUntil(() => Vec2.Distance(stroll.Node.Position, script.transPoint.Position) < 0.01f, "the tortoise at lunch",
            seconds: walk);
        Assert.Equal(Verdict.Won, game.Verdict);
        game.CheckLog();
    }
}
