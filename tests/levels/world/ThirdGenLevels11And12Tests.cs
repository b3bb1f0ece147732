/*
 * Covers two levels: in LevelNewV3/Level11 a find made in time cancels the girl's searching, and
 * in LevelNewV3/Level12 a wrong switch leads through a cross and a dark room to a reload.
 */
namespace Trickbox.Tests;

public class ThirdGenLevels11And12Tests
{
    [Fact]
    public void A_find_before_the_girl_gives_up_looking_keeps_her_from_searching_on()
    {
        var game = GameSession.Open("LevelNewV3/Level11");
        var player = game.Player;
        // The place is read before the press and used as the goal of the move.
        var speck = player.Where("speck");
        player.Press("magnifier");
        player.MoveTo(speck, seconds: 0.4f);
        Assert.False(player.Sees("magnifier"));

        // Waits out the whole delay after the find, so a change of state still pending would show
        // her searching.
        player.Wait(V3.Level11.GamePlay.SecondStateAfter);
        Assert.False(player.Sees("girl searching"));
        player.Release();
        game.WaitForWin();
        Assert.True(player.Find("sun's face").Active);
    }

    [Fact]
    public void After_a_wrong_switch_the_right_one_is_dead_and_the_room_goes_dark_before_the_reload()
    {
        var game = GameSession.Open("LevelNewV3/Level12");
        var (player, level) = (game.Player, game.Level);
        var marks = new List<bool>();
        LevelCommon.levelCommon.Answered += (isTick, _) => marks.Add(isTick);

        player.Click("fan switch");
        var script = game.Script<V3.Level12.GamePlay>();
        // The whole set of switches is disabled by the first click, the right one included.
        Assert.All(script.boxButton, button => Assert.False(button.Enabled));
        player.WaitUntil(() => marks.Count > 0, "the cross");
        player.WaitUntil(() => !script.lamp.Node.Active, "the lamp going out");
        // The old level must still be current when the lamp goes out, which fixes the order of
        // darkness and reload.
        Assert.Same(level, game.Level);
        player.WaitUntil(() => game.Level != level, "the reload");

        Assert.Equal([false], marks);
        Assert.Equal(Verdict.Open, game.Verdict);
    }
}
