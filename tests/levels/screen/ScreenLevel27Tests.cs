namespace Trickbox.Tests;

public class ScreenLevel27Tests
{
    [Fact]
    public void The_mouse_skips_a_shut_hatch_and_its_own_shuts_only_while_it_hides()
    {
        var game = GameSession.Open("LevelData/Level27");
        var player = game.Player;
        var ports = player.FindAll("port");
        var flap = player.Where(ports[2]) + (0, 55);
        player.Click(flap);
        Assert.False(player.Sees("hatch"));

        player.Click(ports[3]);
        player.Click("mouse");
        player.Click(flap);
        Assert.True(player.Find("mouse").IsWithin(ports[0]));
        Assert.Equal(2, player.FindAll("hatch").Count);
    }
}
