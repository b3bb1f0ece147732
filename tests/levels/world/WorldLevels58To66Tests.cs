/*
 * Checks where things end up in levels 62 and 61, by comparing world positions with ones noted
 * earlier, to within 0.01 units. In the first the ball must be back in its own place after the
 * win; in the second the magnifier must return if dropped, but stay still for a moment once it has
 * found its target.
 */
using Trickbox.Playtest;

namespace Trickbox.Tests;

public sealed class WorldLevels58To66Tests
{
    [Fact]
    public void The_ball_from_the_mirror_goes_back_to_its_own_place_and_not_into_the_mirror()
    {
        var game = GameSession.Open("LevelDataNew/Level62");
        var level = game.Script<OrlaMedia.Level62.GamePlay>();
        var home = level.ballTarget.Position;
        WorldLevel62.WipeTheMirror(game.Player);
        game.WaitForWin();

        Assert.True(Vec2.Distance(home, level.ballTarget.Position) < 0.01f, $"The ball is at {level.ballTarget.Position}.");
        // At the end ballTarget is the ball in view, and the other one is hidden.
        Assert.True(level.ballTarget.ActiveInHierarchy && !level.ball.ActiveInHierarchy);
    }

    [Fact]
    public void The_magnifier_goes_back_when_let_go_too_soon_and_stays_a_moment_after_the_find()
    {
        var game = GameSession.Open("LevelDataNew/Level61");
        var player = game.Player;
        var level = game.Script<OrlaMedia.Level61.GamePlay>();
        var magnifier = level.dragObject.Node;
        var start = magnifier.Position;

        player.Drag("magnifier", onto: player.Where("crumb"));
        Assert.True(Vec2.Distance(start, magnifier.Position) < 0.01f);
        Assert.False(magnifier["lens"].Active);

        player.Press("magnifier");
        player.MoveTo(player.Where("big crumb"), seconds: 0.05f);
        var foundAt = magnifier.Position;
        // The drag goes on after the find, yet the magnifier must not follow. It is still in view
        // 0.15 s after the find and gone 0.3 s later.
        player.MoveBy((150, 150), seconds: 0.15f);
        Assert.True(magnifier.ActiveInHierarchy && Vec2.Distance(foundAt, magnifier.Position) < 0.01f);
        player.Wait(0.3f);
        Assert.False(magnifier.ActiveInHierarchy);
        game.WaitForWin();
    }
}
