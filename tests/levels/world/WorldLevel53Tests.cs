/*
 * Checks the order in which the pieces go on, and the stretch between the last piece and the win.
 * One test drops the carrot too early, sees it return, then finishes by the walkthrough. The other
 * leaves by skip or reload during that stretch, and expects progress to move by one or not at all.
 */
namespace Trickbox.Tests;

public class WorldLevel53Tests
{
    const string Path = "LevelDataNew/Level53";

    [Fact]
    public void The_nose_before_the_head_goes_back_and_the_last_state_closes_the_input_as_it_fades_in()
    {
        var game = GameSession.Open(Path);
        var player = game.Player;
        var home = player.Where("carrot");
        player.Drag("carrot", onto: player.Where("state 1") + (22, 104));
        Assert.True(Vec2.Distance(home, player.Where("carrot")) < 1);
        Assert.False(player.Sees("state 2"));

        WorldLevel53.HeadFirstThenNose(player);
        // The walkthrough returns while the last state is still fading in: input is closed
        // already, but the win has yet to come.
        Assert.True(GameManager.Instance.IsBlocking);
        Assert.False(game.Verdict == Verdict.Won);
        game.WaitForWin();
    }

    /// <summary>The buttons are pressed at the step of the drop: a person is slower, but may come at any moment of it.</summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Leaving_while_the_fade_carries_the_win_touches_nothing_gone_and_moves_progress_once(bool isSkip, int step)
    {
        var game = GameSession.Open(Path);
        var (player, level, progress) = (game.Player, game.Level, Prefs.currentLevel);
        var main = MainController.Instance!;
        WorldLevel53.HeadFirstThenNose(player);
        game.World.Post(isSkip ? main.PassLevelClick : main.ReloadLevel);
        player.WaitUntil(() => game.Level is { } fresh && fresh != level, "another copy", seconds: 8);
        // Three more seconds give a win left over from the old copy time to show itself in the
        // log, the progress or the end screen.
        player.Wait(3);

        game.CheckLog();
        Assert.Equal(progress + step, Prefs.currentLevel);
        Assert.False(game.IsEndScreenUp);
    }
}
