namespace Level91;

/// <summary>
/// The drive-in shows its film after dark, and the sky is all sun. Pinch the sun small and spread the moon big, one at a
/// time, and night falls.
/// </summary>
[Template("LevelData/Level91")]
sealed class Template : ScreenTemplate
{
    const float SmallSun = 0.35f, SmallMoon = 0.4f, Full = 1, NightFalls = 1.2f;

    /// <summary>Each notch of the wheel changes a scale by about 0.08: eight or nine notches from one end to the other.</summary>
    const float PinchSpeed = 0.12f;

    static readonly Vec2 SunAt = (-165, 240), MoonAt = (175, 245), ScreenAt = (0, -30);

    protected override void Build(Stage stage)
    {
        stage.Ask("Start the film at\nthe drive-in!",
            tip: "Films start after dark. Pinch the sun small (scroll the wheel down over it), then spread the moon (scroll up over it).");
        var day = stage.Backdrop("places/meadow");
        var night = day.Node.Parent!.AddChild("(night)", size: day.Node.Size)
            .Add(new Sprite(stage.Art("places/night bare")) { Hit = HitMode.Never, Alpha = 0 });
        night.Node.Hide();

        var screen = stage.Image("movie-screen", ScreenAt, 0.9f, "screen");
        var sign = stage.In(screen).Text("FILM AT\nNIGHTFALL", (0, 30), 40, Palette.Night, "sign");
        var film = stage.In(screen).Image("animals/dinosaur", (0, 30), 0.45f, "film").Hidden();

        var sun = stage.Image("things/sun", SunAt, name: "sun");
        var moon = stage.Image("moon", MoonAt, name: "moon");
        moon.Scale = Vec2.All(SmallMoon);
        var sunZoom = sun.Add(new ZoomImage { zoomSpeed = PinchSpeed, minScale = SmallSun, maxScale = Full });
        var moonZoom = moon.Add(new ZoomImage { zoomSpeed = PinchSpeed, minScale = SmallMoon, maxScale = Full });
        var sunBlock = sun.Add(new BlockMutiTouch());
        var moonBlock = moon.Add(new BlockMutiTouch { other = sunBlock });
        sunBlock.other = moonBlock;
        stage.Group("sky", (0, 120)).With(new LevelEndedDisplay()).Add(new GamePlay { sun = sunZoom, moon = moonZoom });

        var zoe = stage.Figure("Zoe", Cast.Girl.Feeling(Face.Sad), (235, -250), 0.55f).Mirror();
        var car = stage.Image("car", (-130, -330), name: "car");
        car.Add(new Body { IsKinematic = true, GravityScale = 0 });
        car.Add(new Car());
        car.OnTouching(screen, () => stage.Say(zoe.Play(Moves.ShakeHead), "Too early! It only starts at nightfall."));
        stage.Decoy(screen, zoe, "And it's still broad daylight...");

        stage.WhenWon(() =>
        {
            night.Node.Show();
            night.FadeTo(1, NightFalls);
            sign.Node.Hide();
            film.Show();
            stage.Say(zoe.Feel(Face.Happy).Play(Moves.Cheer), "Shh, it's starting! Dinosaurs!");
        });
    }
}
