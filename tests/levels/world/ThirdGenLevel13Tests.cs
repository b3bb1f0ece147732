/*
 * Uses the three tools in and out of turn, with currentId telling whose turn it is: 0 for the
 * hammer, 1 for the scissors, 2 for the hair dryer. A tool used early must go home and change
 * nothing.
 */
using GamePlay = V3.Level13.GamePlay;

namespace Trickbox.Tests;

public class ThirdGenLevel13Tests
{
    const string Path = "LevelNewV3/Level13";

    [Fact]
    public void A_tool_out_of_turn_goes_home_even_on_its_own_target()
    {
        var game = GameSession.Open(Path);
        var (player, script) = (game.Player, game.Script<GamePlay>());

        player.Drag("scissors", onto: "bottle");
        player.Wait(0.3f);
        Assert.True(Vec2.Distance(script.dragObject_1.PosBegin, script.dragObject_1.Node.Position) < 0.01f);

        player.Drag("hammer", onto: "bottle");
        player.WaitUntil(() => player.Sees("scroll"), "the scroll");
        // The scroll is visible before the turn passes on, so the scissors reach their own target
        // while currentId is still 0.
        player.Drag("scissors", onto: "scroll");
        Assert.Equal(0, script.currentId);
        Assert.True(script.dragObject_1.Node.IsAlive);
        Assert.True(player.Sees("scroll"));
        Assert.Equal(Verdict.Open, game.Verdict);
    }

    [Fact]
    public void A_rubbing_tool_used_out_of_turn_gets_its_rub_back_on_its_turn()
    {
        var game = GameSession.Open(Path);
        var (player, script) = (game.Player, game.Script<GamePlay>());
        // Ties a rub to the hair dryer, so that the script has one to switch off and on again.
        var rub = game.Level!.AddChild("dryer's rub").Add(new Scratch { dragObject = script.dragObject_2 });

        player.DragBy("hair dryer", (-60, -200));
        Assert.False(rub.Enabled);

        player.Drag("hammer", onto: "bottle");
        player.WaitUntil(() => script.currentId == 1, "the scissors' turn");
        // A turn that belongs to another tool must not bring the rub back.
        Assert.False(rub.Enabled);
        player.Drag("scissors", onto: "scroll");
        player.WaitUntil(() => script.currentId == 2, "the hair dryer's turn");
        Assert.True(rub.Enabled);

        player.Drag("hair dryer", onto: "treasure map");
        game.WaitForWin();
    }
}
