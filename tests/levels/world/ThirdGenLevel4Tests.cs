/*
 * Checks that in LevelNewV3/Level4 the right girl can still win after a wrong one, but only until
 * the cross has been given. Both tests collect the answers from LevelCommon's Answered event, true
 * for a tick and false for a cross, so the list shows their number as well as their kind.
 */
using GamePlay = V3.Level4.GamePlay;

namespace Trickbox.Tests;

public class ThirdGenLevel4Tests
{
    const string Path = "LevelNewV3/Level4";

    [Fact]
    public void The_right_girl_asked_in_time_after_a_wrong_one_wins_and_nothing_after_ends_it_again()
    {
        var game = GameSession.Open(Path);
        var (player, script) = (game.Player, game.Script<GamePlay>());
        var marks = new List<bool>();
        LevelCommon.levelCommon.Answered += (isTick, _) => marks.Add(isTick);

        player.Click("hammer girl");
        // Half a second is too short for the wrong answer to be marked, which is why marks ends as
        // a single true.
        player.Wait(0.5f);
        player.Click("quiet girl");
        game.WaitForWin();
        player.Click("broom girl");
        Assert.Equal(GamePlay.RightGirl, script.animator.State);

        // Asks for the win a second time before the end screen; a repeated tick would make marks
        // two long.
        script.WinGame();
        player.WaitUntil(() => game.IsEndScreenUp, "the end screen");
        Assert.Equal([true], marks);
        game.CheckLog();
    }

    [Fact]
    public void Once_a_wrong_girl_has_been_heard_out_the_right_one_comes_too_late()
    {
        var game = GameSession.Open(Path);
        var (player, level) = (game.Player, game.Level);
        var marks = new List<bool>();
        LevelCommon.levelCommon.Answered += (isTick, _) => marks.Add(isTick);

        player.Click("broom girl");
        player.WaitUntil(() => marks.Count > 0, "the cross");
        player.Click("quiet girl");
        player.WaitUntil(() => game.Level != level, "the reload");

        Assert.Equal([false], marks);
        Assert.Equal(Verdict.Open, game.Verdict);
    }
}
