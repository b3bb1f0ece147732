/*
 * Covers LevelDataNew/Level40, where a costume, an aerial for the ears and a lamp must each be
 * dragged into place. The lamp may come first, but IsWinGame turns true only when all three are
 * placed and the actor's ready animation has run once. The last test reloads or skips from that
 * moment on.
 */
using Trickbox.Playtest;
using GamePlay = OrlaMedia.Level40.GamePlay;

namespace Trickbox.Tests;

public class WorldLevel40Tests
{
    const string Path = "LevelDataNew/Level40";

    [Fact]
    public void A_bare_click_drops_each_thing_back_home_since_all_start_outside_their_reach()
    {
        var game = GameSession.Open(Path);
        var player = game.Player;
        foreach (var item in new[] { "costume", "aerial", "lamp" })
        {
            var home = player.Where(item);
            player.Click(item);
            // A click is a press and release without movement, so the item must end within one
            // unit of where it began.
            Assert.InRange(Vec2.Distance(home, player.Where(item)), 0, 1);
        }
        var script = game.Script<GamePlay>();
        Assert.False(script.IsDragAoOk || script.IsDragTaiThoOk || script.IsDragDenOk);
    }

    [Fact]
    public void The_lamp_may_come_first_but_the_win_waits_for_the_costume_the_ears_and_the_end_of_his_ready_pass()
    {
        var game = GameSession.Open(Path);
        var (player, script) = (game.Player, game.Script<GamePlay>());
        player.Drag("lamp", onto: "hook");
        Assert.True(script.IsDragDenOk && player.Sees("spotlight"));
        // Three seconds with only the lamp placed must not win.
        Assert.False(game.WinsWithin(3));

        player.Drag("costume", onto: "actor");
        player.Drag("aerial", onto: "actor");
        var skeleton = script.skeletonAnimationlevel3!;
        // The ready clip does not start on the drop itself; another clip plays first.
        Assert.NotEqual(GamePlay.Ready, skeleton.Current!.Name);
        player.WaitUntil(() => skeleton.Current!.Name == GamePlay.Ready, "him to be ready", seconds: 3);
        // Reaching the ready clip is not enough: the win is set at the end of its pass, within two
        // seconds.
        Assert.False(script.IsWinGame);
        player.WaitUntil(() => script.IsWinGame, "the end of his ready pass", seconds: 2);
        Assert.False(player.Sees("anger"));

        game.WaitForWin();
        Assert.True(player.Sees("top score") && player.Sees("hearts") && !player.Sees("low score"));
        // The like effect has faded out completely by the time the win is in.
        Assert.Equal(0, script.effectLike.Alpha, 0.01f);
    }

    /// <summary>The level never blocks the input, so the reload and skip buttons stay live while the score turns round.</summary>
    [Theory]
    [InlineData("reload", 0)]
    [InlineData("skip", 1)]
    public void A_reload_or_skip_while_the_score_turns_round_leaves_nothing_behind(string button, int levelsGained) =>
        LevelChecks.ReloadOrSkipMidWin(
            Path, WorldLevel40.CostumeEarsAndLight, game => game.Script<GamePlay>().IsWinGame, button, levelsGained);
}
