namespace Trickbox.Tests;

public class WorldLevel7Tests
{
    [Fact]
    public void The_cat_path_fades_twice_and_ticks_when_its_waits_add_up()
    {
        // A second of cross-fade, 1.7 s on the middle picture, a second of cross-fade, and 2 s before the tick.
        const float TickSeconds = 1 + 1.7f + 1 + 2;
        var game = GameSession.Open("LevelDataNew/Level7");
        var player = game.Player;
        player.Press("Cat");
        var chosenAt = Time.Frame;
        player.Release();

        player.WaitUntil(() => player.Sees("tick"), "the tick");

        Assert.Equal(TickSeconds, (Time.Frame - chosenAt) * Time.Step, 0.001f);
    }
}
