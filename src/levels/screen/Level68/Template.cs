/*
 * Sets up the arrow's flight and the wall that can stop it. GamePlay on the field shows the wall
 * under a held finger and hides it on release. Arrow waits 1.5 seconds, then flies for 1.5 more: a
 * collision on the way wins, and reaching its end point loses.
 */
namespace Level68;

/// <summary>
/// The archer has already let go, and there are no bricks to stack in time. A wall stands wherever a finger holds, so the
/// player's own finger is the wall.
/// </summary>
[Template("LevelData/Level68")]
sealed class Template : ScreenTemplate
{
    /// <summary>
    /// Bow, balloon and wall take their height from this, so the three stay in line when it
    /// changes.
    /// </summary>
    const float FlightY = -140;
    static readonly Vec2 BowAt = (-165, FlightY - 10);
    static readonly Vec2 BalloonAt = (215, FlightY);

    protected override void Build(Stage stage)
    {
        stage.Ask("Save the balloon from the arrow!\nThere's no time to build a wall.",
            tip: "Press and hold in the arrow's way, and keep holding: a wall stands under your finger.");
        stage.Backdrop("places/meadow");
        var field = stage.Area("field", Stage.Frame.Center, Stage.Frame.Size);
        var archer = stage.Figure("archer", Cast.Boy.Feeling(Face.Sly), (-270, -400), 0.85f);
        var bow = stage.Image("bow", BowAt, 0.8f);
        var girl = stage.Figure("girl", Cast.Girl.Feeling(Face.Worried), (260, -410), 0.85f).Mirror();
        var balloon = stage.Image("things/balloon", BalloonAt, 0.9f, name: "balloon");
        var bricks = stage.Image("bricks", (-40, -385), 0.8f);
        stage.Decoy(bricks, archer, "Stack them in time? Ha!");
        stage.Decoy(balloon, girl, "Don't let it pop!");

        var wall = stage.Image("wall", (0, FlightY)).Hidden();
        wall.Add(new BoxCollider { Size = wall.Size * 0.9f, IsTrigger = false });
        var arrow = stage.Image("arrow", BowAt + (40, 0), 0.8f);
        // Without gravity or spin, the arrow's path comes from its tween alone.
        arrow.Add(new Body { GravityScale = 0, Constraints = Constraints.FreezeRotation });
        // Arrow counts whatever it collides with as a win without checking what it was, so this
        // limit to the wall keeps the verdict right.
        arrow.Add(new BoxCollider { Size = arrow.Size * (0.9f, 0.5f), IsTrigger = false }).TouchesOnly(wall);
        // Stops 40 short of the balloon's centre, at (175, -140). The arrow starts at (-125,
        // -150), so it crosses 300 and climbs 10.
        var point = stage.Group("arrow's end", BalloonAt - (40, 0));
        var flight = arrow.Add(new Arrow { archery = bow.Require<Sprite>(), archeryAfter = stage.Art("bow shot"), point = point });
        field.Add(new GamePlay { wall = wall });
        // Pausing holds both the aiming delay and the flight; Resume does nothing once the arrow
        // is done, so a stopped arrow can't set off again.
        stage.PauseForDialogs(flight.Pause, flight.Resume);

        stage.WhenWon(() =>
        {
            arrow.Angle = -100;
            // Drops the arrow from where the wall met it; its flight was paused before the win was
            // reported.
            TweenControl.GetInstance().Move(arrow, arrow.Position - (0.3f, 1.8f), 0.6f, easeType: EaseType.InQuad);
            stage.Burst(wall, "effects/puff", 6);
            stage.Say(girl.Feel(Face.Happy).Play(Moves.Cheer), "A wall from nowhere! My balloon's safe!");
            archer.Feel(Face.Shocked);
        });
        stage.WhenLost(() =>
        {
            stage.Burst(balloon, "effects/puff", 6, Sfx.Pop);
            balloon.Hide();
            arrow.Hide();
            stage.Say(girl.Feel(Face.Sad).Play(Moves.Cry), "Pop! My balloon!");
        });
    }
}
