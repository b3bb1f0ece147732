/*
 * Builds the whole scene in one pass and hands its components references to each other. A tap sets
 * Car.canMove, and the car's velocity then carries it into one of two triggers: the lake, which
 * ends in GamePlay.Lose, or the far bank, which ends in GamePlay.Win. Putting the moon on the sun
 * runs Sun, which disables the car, fades the water out and hides it, fades the ice in and enables
 * the car again.
 */
namespace Level111;

/// <summary>
/// A little car on a winter road, with open water between it and the cabin. The ice road only holds after dark: put the
/// moon over the sun, and the lake freezes for it to cross.
/// </summary>
[Template("LevelData/Level111")]
sealed class Template : ScreenTemplate
{
    const string Tip = "The ice road opens after dark. Drag the moon over the sun, wait for the lake to freeze, then tap the car.";

    /// <summary>World units a second: a gentle drive across the picture.</summary>
    const float DriveSpeed = 1.4f;

    /// <summary>
    /// SinkDepth is taken off carNode.Position, so it is in world units like DriveSpeed, not in the
    /// layout units of the positions below. The drop and the tilt share SinkSeconds and so end
    /// together.
    /// </summary>
    const float SinkDepth = 0.6f, SinkSeconds = 0.8f, SinkTilt = 20;

    static readonly Vec2 CarAt = (-250, -200), LakeAt = (10, -262), CabinAt = (250, -160), GoalAt = (250, -210);
    static readonly Vec2 RoadAt = (0, -290), RoadSize = (720, 80), GoalSize = (50, 120);
    static readonly Vec2 SunAt = (170, 270), MoonAt = (-170, 230), SignAt = (-185, -40);

    protected override void Build(Stage stage)
    {
        stage.Ask("Drive the car home\nacross the lake", tip: Tip);
        stage.Backdrop("places/snow no-sun no-flakes");
        var game = stage.Script(new GamePlay());

        stage.Image("sign", SignAt, 1.3f, name: "sign");
        stage.Text("ICE ROAD\nOPEN AT NIGHT", SignAt + (0, 26), 26, Palette.Ink);
        stage.Image("cabin", CabinAt, name: "cabin");
        // The road is solid and runs on under the lake: 720 wide about x = 0 spans -360 to 360,
        // and its top lies at -290 + 40 = -250. The car therefore drives through the lake's
        // trigger instead of falling into a gap.
        stage.Group("road", RoadAt, RoadSize).Add(new BoxCollider { IsTrigger = false });
        var water = stage.Image("lake-water", LakeAt, name: "lake");
        var ice = stage.Image("lake-ice", LakeAt, name: "ice").Hidden();
        // Sun fades the ice to 1 after showing it, so it has to start at 0 or it would appear
        // fully formed at once.
        ice.Require<Sprite>().Alpha = 0;

        var carNode = stage.Image("car", CarAt, name: "car");
        // Frozen rotation keeps physics from tipping the car over; the tilt on a loss is made by
        // TurnBy instead.
        carNode.Add(new Body { Constraints = Constraints.FreezeRotation });
        carNode.Add(new BoxCollider { IsTrigger = false, Size = carNode.Size * (0.9f, 0.8f) });
        var car = carNode.Add(new Car { moveSpeed = DriveSpeed });
        water.Trigger(0.8f, carNode).Add(new CarFalledInWaterTrigger { gamePlay = game });
        stage.Group("far bank", GoalAt, GoalSize).Trigger(1, carNode).Add(new WinTrigger { gamePlay = game });

        var sun = stage.Image("things/sun", SunAt, name: "sun");
        var moon = stage.Image("moon", MoonAt, name: "moon").Draggable().Trigger(0.6f);
        sun.Trigger(0.6f, moon).Add(new Sun { water = water, ice = ice, car = car });

        stage.Decoy(water, remark: "Brr! Too cold to swim in, and still too warm to freeze.");
        // Sun shows the ice before it begins the fade, so this is spoken as the freezing starts,
        // while the car is still disabled.
        moon.When(() => ice.Active, () => stage.Say(ice, "Crackle... the lake is frozen solid!"));
        stage.WhenLost(() =>
        {
            // CarFalledInWaterTrigger has already zeroed the velocity and made the body kinematic,
            // so the solver no longer drives the car against this move.
            carNode.MoveTo(carNode.Position - (0, SinkDepth), SinkSeconds);
            carNode.TurnBy(SinkTilt, SinkSeconds);
            stage.Burst(water, "effects/splash", sound: Sfx.Splash);
        });
        stage.WhenWon(() =>
        {
            stage.Burst(carNode, "effects/sparkle", sound: Sfx.Sparkle);
            stage.Say(carNode, "Beep beep! Home before the thaw.");
        });
    }
}
