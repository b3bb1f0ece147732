namespace Trickbox.Tests;

public class ScreenLevels99To103Tests
{
    const float Step = 1 / 60f;

    [Fact]
    public void Letting_go_of_her_nose_starts_the_count_again_and_three_whole_seconds_calm_her()
    {
        var game = GameSession.Open("LevelData/Level99");
        var nose = game.Script<Level99.GirlNose>();
        game.Player.Press("nose");
        game.Player.Wait(2.9f);
        game.Player.Release();
        Assert.Equal(0, nose.holdingTimer);

        // The press takes a step of its own, which counts.
        game.Player.Press("nose");
        game.Player.Wait(3 - 2 * Step);
        Assert.False(nose.isWin);
        game.Player.Step();
        Assert.True(nose.isWin);
        game.Player.Release();
        game.WaitForWin();
    }
}
