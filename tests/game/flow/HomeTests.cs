/*
 * Presses Escape on the loading screen and checks that the quit question holds back the play scene
 * until it is answered with no.
 */
namespace Trickbox.Tests;

public class HomeTests
{
    [Fact]
    public void The_back_key_on_the_loading_screen_holds_the_level_until_the_player_answers()
    {
        var game = new TestGame();
        CUtils.SetStateCheckPolicy(true);
        game.Player.Wait(1);

        game.Player.Tap(Key.Escape);
        game.Player.Wait(8);
        Assert.Equal(Const.INDEX_SCENE_HOME, game.World.Scenes.Current);
        Assert.True(DialogController.instance.IsDialogShowing(DialogType.QuitGame));

        // Searches only the open dialog, and Single throws unless exactly one node there has that
        // name.
        game.Player.Click(DialogController.instance.current!.Node.SelfAndDescendants().Single(node => node.Name == "no"));
        game.Player.Wait(1);
        Assert.Equal(Const.INDEX_SCENE_MAIN, game.World.Scenes.Current);
    }
}
