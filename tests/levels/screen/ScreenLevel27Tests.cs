/*
 * Follows the mouse between three ports and the nest as they are shut one after another. Ports are
 * shut by clicks, and a click on the mouse makes it hide and come up at the next open place. The
 * tests place it by asking which port it is within, and the win needs it to have nowhere left to
 * go.
 */
namespace Trickbox.Tests;

public class ScreenLevel27Tests
{
    [Fact]
    public void The_mouse_skips_a_shut_hatch_and_its_own_shuts_only_while_it_hides()
    {
        var game = GameSession.Open("LevelData/Level27");
        var player = game.Player;
        var ports = player.FindAll("port");
        var flap = player.Where(ports[1]) + (0, 55);
        // The mouse has not been sent into hiding yet, so this click must not shut a hatch.
        player.Click(flap);
        Assert.False(player.Sees("hatch"));

        player.Click(ports[2]);
        player.Wait(0.4f);
        player.Click("nest");
        player.Click("mouse");
        Assert.True(player.Find("mouse").IsWithin(ports[0]));

        player.Click("mouse");
        // This comes right after the click on the mouse, while it hides, so its own port can shut
        // and it has to come up in the second one.
        player.Click(ports[0]);
        Assert.True(player.Find("mouse").IsWithin(ports[1]));
        Assert.Equal(2, player.FindAll("hatch").Count);
    }

    [Fact]
    public void With_only_the_ports_shut_the_mouse_climbs_to_the_nest_and_is_caught_there()
    {
        var game = GameSession.Open("LevelData/Level27");
        var player = game.Player;
        var ports = player.FindAll("port");
        player.Click(ports[0]);
        player.Click(ports[2]);
        player.Click("mouse");
        player.Wait(1.2f);
        // With the first and third ports shut and the second just left, it sits in the nest. That
        // is not a win yet, as the second port is still open to it.
        Assert.DoesNotContain(ports, port => player.Find("mouse").IsWithin(port));
        Assert.NotEqual(Verdict.Won, game.Verdict);

        player.Click(ports[1]);
        player.Click("mouse");
        player.Wait(1.5f);
        Assert.Equal(Verdict.Won, game.Verdict);
    }
}
