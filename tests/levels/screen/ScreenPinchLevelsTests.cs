namespace Trickbox.Tests;

public class ScreenPinchLevelsTests
{
    const string Lake = "LevelData/Level94";

    [Fact]
    public void One_finger_leaves_the_boat_a_toy_and_only_a_release_at_full_size_sails()
    {
        var game = GameSession.Open(Lake);
        var boat = game.Player.Find("boat");
        var toy = boat.Scale.X;
        game.Player.Press("boat water");
        game.Player.MoveBy((120, 60));
        game.Player.Release();
        Assert.Equal(toy, boat.Scale.X);

        game.Player.Wheel("boat water", 4);
        Assert.InRange(boat.Scale.X, toy + 0.1f, 0.9f);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Wheel("boat water", 8);
        Assert.Equal(1, boat.Scale.X);
        game.WaitForWin();
    }
}
