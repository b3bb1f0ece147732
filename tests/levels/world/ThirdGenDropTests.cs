namespace Trickbox.Tests;

public class ThirdGenDropTests
{
    [Fact]
    public void The_switch_wins_in_her_hand_before_it_is_let_go_and_stays_there()
    {
        var game = GameSession.Open("LevelNewV3/Level5");
        var player = game.Player;
        player.Press("light-switch");
        player.MoveTo(player.Where("her hand"), seconds: 1);
        game.WaitForWin();
        var held = player.Where("light-switch");

        player.Release();
        player.Wait(1);
        Assert.Equal(0, Vec2.Distance(held, player.Where("light-switch")), tolerance: 0.01);
        Assert.True(player.Sees("surprise"));
    }
}
