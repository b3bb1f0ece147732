namespace OrlaMedia.Level30;

/// <summary>An elephant is stuck up on a seesaw whose low end is empty but for three eyes. Paint shows whose.</summary>
[Template("LevelDataNew/Level30")]
sealed class Template : WorldTemplate
{
    const float Tilt = 13;

    protected override void Build(Stage stage)
    {
        stage.Ask("Who is heavier\nthan an elephant?",
            tip: "Somebody is hiding on the low end. Drag the paintbrush all over it.");
        stage.Backdrop("places/park no-bench no-lamp no-pond");
        var plank = stage.Image("plank", (0, -215)).Tilted(-Tilt);
        var elephant = stage.In(plank).Figure("elephant", Cast.Elephant.Wearing("airborne"), (-180, 4), 0.9f).Feel(Face.Worried);
        stage.Image("trestle", (0, -245));

        var outline = stage.Image("outline", (190, -78)).Tinted(Palette.White.WithAlpha(0.3f));
        stage.In(outline).Image("outline eyes", name: "watching eyes");
        var mother = stage.Image("chameleon", (190, -171), name: "mother").SeenOnlyThroughLens();
        stage.In(mother).Image(Coloured(Palette.Pink), (-3, 121), 0.76f);
        var baby = stage.In(mother).Image(Coloured(Palette.Blue), (2, 212), 0.54f);

        stage.Decoy(elephant.Node, elephant, "I can't get down. And I feel watched.");
        stage.Image("things/ball", (220, -380), 0.8f).Carried()
            .Useless(() => stage.Say(elephant, "Did that ball just hit someone?"));
        stage.Image("paint-pot", (-150, -380));
        var brush = stage.Image("things/brush", (-30, -385), 0.8f).Tilted(-70).Carried();

        var ending = new Clip("caught").Hide("outline", 0).Hide("brush", 0)
            .Saying(0, elephant, "Three against one? Cheats!", Moves.Angry, seconds: 1.1f)
            .Hop("mother", 1.5f, 2.5f, (-190, -8), 130).Sounding(1.5f, Sfx.Boing)
            .Rotate("plank", 1.6f, 1.9f, Tilt, Ease.InQuad).Sounding(1.9f, Sfx.Thud)
            .Act("elephant", 1.9f, Moves.Laugh).Saying(2.5f, baby, "Again! Again!", seconds: 4)
            .Event(3.2f, "landed");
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
