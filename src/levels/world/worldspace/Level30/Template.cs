namespace OrlaMedia.Level30;

/// <summary>
/// An elephant is stuck up on a seesaw whose low end looks empty. Now and then a tongue flicks out of nowhere there. Paint
/// shows whose: a family of chameleons, just back from lunch.
/// </summary>
[Template("LevelDataNew/Level30")]
sealed class Template : WorldTemplate
{
    const float Tilt = 13;

    /// <summary>How often the hidden mother snaps at a fly, and how long her tongue is out.</summary>
    /// <summary>Where the hidden mother's mouth is; the tongue is placed by its middle and turns about its root.</summary>
    static readonly Vec2 MouthAt = (51, -162);
    const float TongueScale = 0.85f, TongueHalf = 80 * TongueScale;

    const float SnapEvery = 3.2f, MouthOpens = 0.2f, TongueOut = 0.9f;

    protected override void Build(Stage stage)
    {
        stage.Ask("Who is heavier\nthan an elephant?",
            tip: "Somebody invisible is sitting on the low end. Drag the paintbrush all over it.");
        stage.Backdrop("places/park no-bench no-lamp no-pond");
        var plank = stage.Image("plank", (0, -215)).Tilted(-Tilt);
        var elephant = stage.In(plank).Figure("elephant", Cast.Elephant.Wearing("airborne"), (-180, 4), 0.9f).Feel(Face.Worried);
        stage.Image("trestle", (0, -245));

        // The cover is the family's own shape, and as clear as they are.
        var outline = stage.Image("outline", (190, -78)).Tinted(Palette.White.WithAlpha(0));
        var mother = stage.Image("chameleon", (190, -171), name: "mother").SeenOnlyThroughLens();
        stage.In(mother).Image(Coloured(Palette.Pink), (-3, 121), 0.76f);
        var baby = stage.In(mother).Image(Coloured(Palette.Blue), (2, 212), 0.54f);
        // Out of the mother's mouth, towards the elephant. The mouth opens in the empty air first, and the tongue is only
        // ever shown whole, curled at the tip, so that it never passes for a stick.
        var snapper = stage.Group("tongue", MouthAt);
        stage.In(snapper).Image("mouth", (10, 0), 1, "mouth");
        stage.In(snapper).Image("tongue", (TongueHalf, 0), TongueScale, "lick").HingedAt((0, 0.5f)).Tilted(180);
        snapper.Add(new Animator(new Clip("snap").Lasting(SnapEvery)
            .Hide("mouth", 0).Hide("lick", 0).Show("mouth", MouthOpens).Show("lick", MouthOpens + 0.1f)
            .Hide("lick", MouthOpens + 0.1f + TongueOut).Hide("mouth", MouthOpens + 0.2f + TongueOut).Looped()));

        // The low end is pressed flat to the ground, with dust squeezed out from under it.
        stage.Image("dust", (268, -298), 0.95f, "dust");

        // What the tongue is after, and never quite catches.
        var bee = stage.Figure("bee", Cast.Bee, (-75, -112), 0.4f).Play(Moves.Fly);
        stage.Decoy(bee.Node, bee, "Bzz! Somebody down\nhere is hungry!");
        stage.Decoy(elephant.Node, elephant, "I can't get down.\nAnd I feel watched.");
        stage.Image("things/ball", (220, -380), 0.8f).Carried()
            .Useless(() => stage.Say(elephant, "Did that ball just\nbounce off somebody?"));
        stage.Image("paint-pot", (-150, -380));
        var brush = stage.Image("things/brush", (-30, -385), 0.8f).Tilted(-70).Carried();

        var ending = new Clip("caught").Hide("tongue", 0).Hide("brush", 0).Sounding(0, Sfx.Sparkle)
            .Saying(0.3f, elephant, "Chameleons? You three\nare heavier than ME?", Moves.Shock, seconds: 2.2f)
            .Saying(2.8f, mother, "We did have\na very big lunch.", seconds: 2)
            .Saying(5, baby, "Burp!", seconds: 1.2f).Act("elephant", 5, Moves.Laugh)
            .Event(6.3f, "landed");
        var level = stage.Script(new GamePlay
        {
            scratchObj = stage.Rub(outline, brush, brush: 50),
            transformGird = mother,
            animator = stage.Cutscene(ending),
        });
        level.animator.OnEvent("landed", level.WinGame);

        Art Coloured(Color skin) => stage.Art("chameleon").Recolor(Palette.Green, skin);
    }
}
