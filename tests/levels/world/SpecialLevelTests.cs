/*
 * Plays both questions of the level, choosing wrongly twice in each before choosing rightly. The
 * local helper records the actors' boxes and the active nodes, and after each wrong choice
 * compares them with what stands there once the button is back. The tip must stay the first one
 * until the second question is put.
 */
using GamePlay = OrlaSpecial.Level1.GamePlay;

namespace Trickbox.Tests;

public class SpecialLevelTests
{
    [Fact]
    public void A_wrong_choice_puts_its_scene_back_and_asks_again_and_the_tip_follows_the_question()
    {
        var game = GameSession.Open("LevelDataSpecial/Level1");
        var (player, play) = (game.Player, game.Script<GamePlay>());
        var firstTip = LevelManager.Instance.tipText;

        ChooseWronglyTwice("choose steak", "girl", "lion");
        Assert.True(play.objTalk.Active);

        player.Click("choose box");
        player.Wait(3);
        Assert.Equal(firstTip, LevelManager.Instance.tipText);

        ChooseWronglyTwice("choose balloons", "tilly", "elephant");
        // Comparing all three at once shows that the second question brings its own tip, and that
        // wrong choices do not end the game.
        Assert.Equal((false, play.tipText_2, Verdict.Open), (play.objTalk.Active, LevelManager.Instance.tipText, game.Verdict));

        player.Click("choose pretzel");
        player.WaitUntil(() => game.IsEndScreenUp, "the win", seconds: 30);
        game.CheckLog();

        void ChooseWronglyTwice(string button, params string[] actors)
        {
            player.Find(button);
            var (marks, shown) = (actors.Select(name => player.BoxOf(name)).ToList(), Shown());
            // The second round catches a scene that is put back only once.
            for (var round = 0; round < 2; round++)
            {
                player.Click(button);
                Assert.False(player.Sees(button));
                player.Find(button);
                Assert.Equal(marks, actors.Select(name => player.BoxOf(name)));
                Assert.Equal(shown, Shown());
            }
        }

        List<Node> Shown() => [.. play.animTotal.Node.SelfAndDescendants().Where(node => node.ActiveInHierarchy)];
    }
}
