/*
 * Checks when a dragged thing counts as delivered: the switch already while it is held over the
 * hand, the tuna by its distance from a target point. The first test plays with the pointer, the
 * second places the node and asks the script directly.
 */
using TunaLevel = V3.Level6.GamePlay;

namespace Trickbox.Tests;

public class ThirdGenDropTests
{
    [Fact]
    public void The_switch_wins_in_her_hand_before_it_is_let_go_and_stays_there()
    {
        var game = GameSession.Open("LevelNewV3/Level5");
        var player = game.Player;
        player.Press("light-switch");
        player.MoveTo(player.Where("her hand"), seconds: 1);
        game.WaitForWin();
        var held = player.Where("light-switch");

        player.Release();
        player.Wait(1);
        Assert.Equal(0, Vec2.Distance(held, player.Where("light-switch")), tolerance: 0.01);
        Assert.True(player.Sees("surprise"));
    }

    /// <summary>
    /// One hundredth to each side of Reach pins the limit down without relying on where a pointer
    /// drag would end.
    /// </summary>
    [Theory]
    [InlineData(TunaLevel.Reach - 0.01f, true)]
    [InlineData(TunaLevel.Reach + 0.01f, false)]
    public void The_tuna_is_taken_up_to_its_reach_from_a_place_and_no_further(float distance, bool isTaken)
    {
        var game = GameSession.Open("LevelNewV3/Level6");
        var script = game.Script<TunaLevel>();
        var bowl = script.targetPoint[0].Position;
        script.dragObject.Node.Position = bowl + new Vec2(0, -distance);
        Assert.Equal(isTaken, script.CheckDragCorrect(script.dragObject));
    }
}
