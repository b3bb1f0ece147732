namespace Trickbox.Tests;

public class ScreenLevels111To112Tests
{
    /// <summary>World units a second, as the template sets it.</summary>
    const float DriveSpeed = 1.4f;

    [Fact]
    public void The_car_ignores_taps_while_the_lake_freezes_then_drives_across_the_ice_at_its_speed_through_the_solver()
    {
        var game = GameSession.Open("LevelData/Level111");
        var car = game.Player.Find("car");
        game.Player.Drag("moon", onto: "sun");
        // At the spot, since a player's eye would wait for the car to answer.
        game.Player.Click(game.Player.Where("car"));
        game.Player.Wait(0.5f);
        var parked = car.Position.X;
        game.Player.Wait(1.2f);
        Assert.Equal(parked, car.Position.X, 0.01f);

        game.Player.Click("car");
        var start = car.Position.X;
        game.Player.Wait(1);
        Assert.InRange(car.Position.X - start, DriveSpeed * 0.9f, DriveSpeed * 1.05f);
        game.WaitForWin();
    }

    [Fact]
    public void A_car_that_drives_into_the_open_water_stops_there_and_sinks_to_a_reload()
    {
        var game = GameSession.Open("LevelData/Level111");
        var car = game.Player.Find("car");
        var lakeEdge = game.Player.Find("lake").Get<BoxCollider>()!.Bounds.Min.X;
        game.Player.Click("car");
        Assert.True(game.Player.TryWaitUntil(() => game.Verdict == Verdict.Lost, 3));
        var body = car.Require<Body>();
        Assert.True(body.IsKinematic);
        Assert.True(car.Get<BoxCollider>()!.Bounds.Max.X < lakeEdge + 0.1f, "stopped at the water's edge");
    }
}
