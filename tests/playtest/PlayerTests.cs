namespace Trickbox.Tests;

public class PlayerTests
{
    readonly Player player = new(new World());

    [Fact]
    public void The_player_reaches_no_further_than_a_mouse_in_the_window_does()
    {
        player.Press((0, 0));
        player.MoveTo((2000, 0));
        Assert.Equal((720, 640), Input.PointerPosition);
        player.Release();

        Assert.Throws<PlaytestException>(() => player.Click((400, 0)));
    }
}
