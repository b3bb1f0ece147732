namespace V3.Level6;

/// <summary>
/// The cat is up the tree, and so is the firefighter who climbed after her. A tin of tuna in her bowl brings her down at once.
/// The firefighter stays where he is.
/// </summary>
[Template("LevelNewV3/Level6")]
sealed class Template : WorldTemplate
{
    const string CameDown = "came down";
    static readonly Vec2 BowlAt = (35, -415);

    protected override void Build(Stage stage)
    {
        stage.Ask("Get the cat down\nfrom the tree",
            tip: "Cats come running when a tin is opened. Drag the tuna to her bowl under the tree.");
        stage.Backdrop("places/park no-pond no-lamp no-bench");
        stage.Image("things/tree", (150, -80));
        var cat = stage.Figure("cat", Cast.Cat.Feeling(Face.Worried), (70, -25), 0.5f);
        var firefighter = stage.Figure("firefighter", Cast.Man.Wearing("hat:helmet").Top(Palette.Red).Hat(Palette.Yellow)
            .Feeling(Face.Worried), (235, -40), 0.55f).Play(Moves.HandsUp);
        // He is up among the leaves, not standing on top of them: a clump of them hides his legs.
        stage.Image("things/bush", (240, -20), 0.75f, "leaves round him").InFront(1);
        var bowl = stage.Image("bowl", BowlAt);
        var girl = stage.Figure("girl", Cast.Girl.Wearing("hair:bun").Top(Palette.Orange).Feeling(Face.Sad), (-230, -420), 0.9f);

        stage.Decoy(firefighter.Node, firefighter, "Don't look at me!\nI'm stuck too.");
        stage.Decoy(cat.Node, girl, "Come down, Tiddles!\nPlease?");
        stage.Image("food/cheese", (-95, -300), 0.6f, name: "cheese").Carried()
            .Useless(() => stage.Say(girl, "She's a cat,\nnot a mouse!", Moves.Shrug));
        var tuna = stage.Image("tuna", (-105, -415)).Carried();

        var scene = stage.Cutscene(new Clip("down she comes").Lasting(3.2f)
            .Look("bowl", 0, "full")
            .Act("cat", 0, Moves.Cheer)
            .Hop("cat", 0.3f, 1.1f, BowlAt + (85, -10) - (0, cat.Node.Rect.Min.Y), 160)
            .Act("cat", 1.1f, Moves.Eat.Repeat(8))
            .Act("girl", 1.1f, Moves.Cheer)
            .Saying(1.5f, firefighter, "Er... has anyone\ngot a tin for me?", seconds: 6)
            .Event(3.2f, CameDown));
        var script = stage.Script(new GamePlay
        {
            dragObject = tuna,
            animator = scene,
            targetPoint = [bowl, stage.Group("foot of the tree", (150, -360))],
        });
        scene.OnEvent(CameDown, script.WinGame);
        stage.WhenWon(() =>
        {
            cat.Feel(Face.Happy);
            girl.Feel(Face.Happy);
        });
    }
}
