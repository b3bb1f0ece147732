/*
 * Plays one new game from the first screen to a replay of level 2, using only mouse clicks. The
 * steps form one chain: each needs the level, progress and prefs left by the one before, so a step
 * put in or moved changes the numbers expected later. ClickThrough stands where a click must
 * create a new level copy, and plain Click where it must not.
 */
namespace Trickbox.Tests;

public class FirstEveningTests
{
    [Fact]
    public void ANewPlayerGetsThroughEveryPartOfTheGameByMouse()
    {
        var game = new TestGame();
        var player = game.Player;

        player.Click("yes");
        game.ClickThrough("play");
        Assert.Equal("Level 1", player.Read("level number"));

        game.Win();
        game.ClickThrough("next-with-coins");
        Assert.Equal(("Level 2", 100), (player.Read("level number"), CurrencyController.GetBalance()));

        player.Click("wrong");
        player.Find("cross");
        player.Wait(TestGame.MarkTime);
        // Levels 1 and 2 made the two copies; a third would mean that the cross had reloaded the
        // level.
        Assert.Equal((2, Verdict.Open), (game.Loads, game.Loader.Outcome.Verdict));

        game.ClickThrough("fatal");
        Assert.Equal((2, 2), game.Progress);

        // The hint costs one video, and is then free even after a reload.
        ReadTheHint();
        game.ClickThrough("reload");
        player.Wait(1);
        ReadTheHint();
        Assert.Equal(1, Prefs.CountUseHint);

        game.ClickThrough("skip");
        Assert.Equal((3, 3), game.Progress);

        player.Click("settings");
        player.Click("sound");
        player.Click("close");
        Assert.False(Sound.instance.IsEnabled());

        player.Click("header/levels");
        game.ClickThrough("level 2");
        // Going back moves only the current level, so the unlocked one stays at 3.
        Assert.Equal(("Level 2", (2, 3)), (player.Read("level number"), game.Progress));

        void ReadTheHint()
        {
            player.Click("hint");
            Assert.Contains(player.Find("hint dialog").GetAllInChildren<Label>(), label => label.Text == TestGame.Tip);
            player.Click("ok");
        }
    }
}
