namespace Level70;

/// <summary>
/// Four glow stars are in plain sight; the fifth is on the wall behind the boy, and one of its points shows. He will not
/// budge, but he is ticklish: six taps on his face and he spins away laughing.
/// </summary>
[Template("LevelData/Level70")]
sealed class Template : ScreenTemplate
{
    const float StarScale = 0.8f;

    /// <summary>The taps on his face that only make him giggle; the next one spins him round.</summary>
    const int TapsBeforeTheSpin = 5;
    /// <summary>In his pyjamas: a star on his shirt would be one star too many.</summary>
    static readonly Character Sam = Cast.Boy.Wearing("top:stripes").Top(Palette.Blue);

    static readonly Vec2 FeetAt = (0, -420), HeadAt = (0, -10), HiddenStarAt = (60, -130);
    static readonly Vec2 StepAside = (175, 0);
    static readonly Vec2[] StarsInSight = [(-240, 260), (215, 215), (-205, -30), (240, -370)];

    protected override void Build(Stage stage)
    {
        stage.Ask("Find all 5 glow stars\nin Sam's bedroom",
            tip: "One star hides behind Sam: a point sticks out. Tap his face six times: he is ticklish and spins away.");
        stage.Backdrop("places/bedroom no-bunting");
        var hidden = stage.Image("effects/star", HiddenStarAt, StarScale, name: "star");
        var personPicked = stage.Group("Sam", FeetAt);
        var facing = stage.In(personPicked).Figure("facing", Sam.Feeling(Face.Sly), Vec2.Zero, 1.05f);
        var around = stage.In(personPicked).Figure("laughing", Sam.Feeling(Face.Happy), StepAside, 1.05f).Mirror();
        around.Node.Hide();
        var game = stage.Script(new GamePlay { personPicked = personPicked, personAround = around.Node, person = facing.Node });
        var stars = StarsInSight.Select(at => stage.Image("effects/star", at, StarScale, name: "star")).Prepend(hidden);
        foreach (var star in stars) star.Add(new Star { gamePlay = game });
        foreach (var (drawing, at) in new[] { ("sticker", new Vec2(-60, 280)), ("sticker heart", new Vec2(90, 300)) })
        {
            var sticker = stage.Image(drawing, at, 0.8f, name: drawing == "sticker" ? "moon" : "heart");
            sticker.OnClick(() => game.PickFalse(sticker));
        }

        stage.Decoy(facing.Node, facing, "I'm not moving. Not even a little.");
        var face = stage.In(facing.Node).Area("face", HeadAt - FeetAt, (130, 130));
        face.OnClick(() =>
        {
            if (game.countPickFacePerson < TapsBeforeTheSpin)
                stage.Say(facing.Play(Moves.Laugh), game.countPickFacePerson < 2 ? "Hee!" : "Hee hee, stop it!");
            game.PickFacePerson();
        });

        stage.WhenWrong(() => stage.Say(facing.Node.Active ? facing : around, "That's not a star, silly."));
        stage.WhenWon(() =>
        {
            stage.Burst(hidden, "effects/sparkle");
            stage.Say(around.Play(Moves.Cheer), "You found my best one! It was behind me all along.");
        });
    }
}
