/*
 * Dresses the model with a skirt and a bag in either order. After the first thing she plays the
 * waiting clip for it and input stays open; after the second, the waits follow one another through
 * her last clip, the swapped texts and the clock to the win, which pins down their order.
 */
using GamePlay = OrlaMedia.Level56.GamePlay;

namespace Trickbox.Tests;

public class WorldLevel56Tests
{
    const string Path = "LevelDataNew/Level56";

    [Theory]
    [InlineData("skirt", "bag", GamePlay.SkirtOn)]
    [InlineData("bag", "skirt", GamePlay.BagOn)]
    public void One_thing_on_keeps_her_waiting_and_the_clock_brings_the_win(string first, string second, string waiting)
    {
        var game = GameSession.Open(Path);
        var (player, script) = (game.Player, game.Script<GamePlay>());
        var girl = script.skeletonAnimationlevel3!;
        player.Drag(first, onto: "model");
        Assert.False(game.WinsWithin(3));
        Assert.Equal(waiting, girl.Current!.Name);
        Assert.False(GameManager.Instance.IsBlocking);

        player.Drag(second, onto: "model");
        player.WaitUntil(() => girl.Current!.Name == GamePlay.Dressed, "her last clip", seconds: 3);
        player.WaitUntil(() => player.Sees("second text"), "the puff to swap the texts", seconds: 3);
        Assert.False(player.Sees("first text"));
        player.WaitUntil(() => script.clockAnim.State == GamePlay.ClockTrigger, "the clock", seconds: 3);
        // The clock has only just been triggered, so the night and the tick must both still be to
        // come.
        Assert.False(player.Sees("night"));
        Assert.False(player.Sees("tick"));
        game.WaitForWin();
        Assert.True(player.Sees("night"));
        Assert.False(player.Sees("clock"));
    }
}
