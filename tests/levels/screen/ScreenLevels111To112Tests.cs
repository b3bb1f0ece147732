/*
 * Plays levels 111 and 112 through a simulated player, checking when the car may drive and which
 * bone feeds which dog. The tests drag, click and wait in game time, then read positions,
 * colliders and script counters, because a move such as the car's drive or a bone's flight takes
 * effect over several frames.
 */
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
        // The tap landed during the freeze, and 1.2 seconds later the car has not moved, so the
        // tap was dropped and not saved up.
        Assert.Equal(parked, car.Position.X, 0.01f);

        game.Player.Click("car");
        var start = car.Position.X;
        game.Player.Wait(1);
        // One second at 1.4 must cover between 1.26 and 1.47 units, which leaves some room for a
        // slower start.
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

    [Fact]
    public void A_bone_in_flight_to_one_dog_is_no_longer_there_for_another_so_each_dog_is_fed_and_counted_once()
    {
        var game = GameSession.Open("LevelData/Level112");
        var level = game.Script<Level112.GamePlay>();
        var bone = game.Player.Find("bone 1");
        var second = game.Player.Find("dog 2");
        game.Player.Drag("bone 1", onto: "dog 1");
        // The collider goes off at the release, so the flying bone cannot touch the dog placed in
        // its path.
        Assert.False(bone.Require<BoxCollider>().Enabled);

        // The second dog steps into the bone's path.
        second.Position = bone.Position;
        game.Player.Wait(1);
        Assert.False(second.Require<Level112.Dog>().hasDone);
        Assert.False(bone.Exists());
        // Six dogs wait at the start and one has been fed. A count of 4 would mean the bone was
        // used twice.
        Assert.Equal(5, level.dogNumber);
    }

    [Fact]
    public void The_tiny_bone_can_be_taken_only_by_the_last_dog_and_feeds_it_only_once_spread_to_full_size()
    {
        var game = GameSession.Open("LevelData/Level112");
        Assert.False(game.Player.Sees("tiny bone touch"));
        for (var i = 1; i <= 5; i++) game.Player.Drag($"bone {i}", onto: $"dog {i}");
        game.Player.Wait(1);
        game.Player.Drag("tiny bone", onto: "dog 6");
        game.Player.Wait(1.2f);
        Assert.False(game.Script<Level112.SmallBone>().hasDone);
        Assert.Equal(1, game.Script<Level112.GamePlay>().dogNumber);

        // The same drag failed before the spread, so the bone's size is what makes the difference.
        game.Player.Wheel("tiny bone", 12);
        game.Player.Drag("tiny bone", onto: "dog 6");
        game.WaitForWin();
    }
}
