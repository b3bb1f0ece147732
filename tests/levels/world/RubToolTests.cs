namespace Trickbox.Tests;

public class RubToolTests
{
    [Theory]
    [InlineData(25)]
    [InlineData(27)]
    [InlineData(28)]
    [InlineData(29)]
    [InlineData(30)]
    public void A_press_around_the_tool_takes_it_and_begins_the_rub_or_does_neither(int level)
    {
        var game = GameSession.Open($"LevelDataNew/Level{level}");
        var (player, rub) = (game.Player, game.Script<Scratch>());
        var around = player.BoxOf(rub.dragObject!.Node).Grown(12);
        var taken = new List<bool>();

        for (var spot = 0; spot < 49; spot++)
        {
            player.Press(Stage.Frame.Clamp(around.PointAt(new Vec2(spot % 7, spot / 7) / 6)));
            Assert.Equal(rub.dragObject.IsSelected, rub.IsSelected);
            taken.Add(rub.IsSelected);
            player.Release();
        }
        Assert.Contains(true, taken);
    }

    [Fact]
    public void A_tool_that_is_held_on_into_the_cartoon_goes_home()
    {
        var game = GameSession.Open("LevelDataNew/Level29");
        var (player, home, cloud) = (game.Player, game.Player.Where("vacuum"), game.Player.BoxOf("storm-cloud"));
        player.Press("vacuum");
        for (var row = 0; row <= 8; row++) player.MoveTo(cloud.PointAt((row % 2, row / 8f)));
        game.WaitForWin();

        Assert.Equal(0, Vec2.Distance(home, player.Where("vacuum")), tolerance: 0.01);
    }
}
