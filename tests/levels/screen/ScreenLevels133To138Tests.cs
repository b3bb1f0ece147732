namespace Trickbox.Tests;

public class ScreenLevels133To138Tests
{
    [Fact]
    public void Level137_plates_take_dishes_strictly_in_slip_order_and_ignore_what_is_not_a_dragged_copy()
    {
        var game = GameSession.Open("LevelData/Level137");
        var plate = game.Player.Find("plate 1");
        var serving = plate.Require<Level137.Plates>();

        // The cheese is on the slip, but after the egg; the cake is on no slip of this plate.
        game.Player.Drag("cheese", onto: "plate 1");
        game.Player.Drag("cake", onto: "plate 1");
        Assert.Equal(0, serving.indxChildCurrent);
        Assert.DoesNotContain(game.Player.FindAll("cheese (copy)"), copy => copy.IsAlive);

        var stray = plate.Parent!.AddChild("stray", plate.LocalPosition + (0, 400), (60, 60));
        stray.Add(new BoxCollider { Size = (60, 60) });
        game.Player.Step();
        stray.Position = plate.Position;
        game.Player.Wait(0.2f);
        Assert.Equal(0, serving.indxChildCurrent);

        game.Player.Drag("egg", onto: "plate 1");
        Assert.Equal(1, serving.indxChildCurrent);
        game.Player.Wait(0.8f);
        Assert.Equal(Vec2.One, plate["slots"]["1"].Scale);
    }

    [Fact]
    public void Level137_slips_stay_put_before_the_hint_and_closing_with_nothing_enlarged_does_nothing()
    {
        var game = GameSession.Open("LevelData/Level137");
        var play = game.Script<Level137.GamePlay>();
        var slip = game.Player.Find("slip 2");
        var at = slip.Position;
        game.Player.Click("slip 2");
        game.Player.Wait(0.6f);
        Assert.Equal(at, slip.Position);
        Assert.False(game.Level!["blur"].Active);

        play.isHintUsed = true;
        play.HideHint();
        game.Player.Click("slip 2");
        game.Player.Wait(0.6f);
        Assert.Equal(Vec2.All(2), slip.Scale);
        game.Player.Click((0, -380));
        game.Player.Wait(0.6f);
        Assert.Equal((at, Vec2.One), (slip.Position, slip.Scale));
    }
}
