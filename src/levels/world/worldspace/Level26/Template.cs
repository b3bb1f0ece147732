namespace OrlaMedia.Level26;

/// <summary>The lighthouse is shut, but its keeper stands on a blowhole, and pop and mints do not mix quietly.</summary>
[Template("LevelDataNew/Level26")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Blowhole = (-125, -110);
    static readonly Vec2 Gallery = (135, 152);

    protected override void Build(Stage stage)
    {
        stage.Ask("Get the keeper to the\ntop of her lighthouse",
            tip: "The whale has lost her spout. Drag the fizzy pop to her mouth, and then the bird's mint.");
        stage.Backdrop("harbour");
        var lighthouse = stage.Image("lighthouse", (205, 78));
        var whale = stage.Image("whale", (-78, -195));
        stage.Image("waves", (-84, -318));

        var sailor = Cast.Woman.Wearing("hat:beanie", "top:coat").Top(Palette.Yellow).Hat(Palette.Red);
        var keeper = stage.Figure("keeper", sailor.Feeling(Face.Worried), Blowhole, 0.5f);
        var onTop = stage.Figure("keeper on top", sailor, Gallery, 0.5f).Play(Moves.Cheer);
        var bird = stage.Figure("bird", Cast.Bird.Fur(Palette.White).Wearing("airborne"), (-240, 255), 0.55f).Play(Moves.Fly);
        stage.Decoy(lighthouse, keeper, "The stairs are closed for repairs.");
        stage.Decoy(whale, keeper, "Her spout has lost its fizz.");
        stage.Image("things/bucket", (240, -378), 0.6f).Carried()
            .Useless(() => stage.Say(keeper, "Water? She has a whole sea of it!", Moves.Shrug));

        var pop = stage.Image("fizzy-pop", (90, -368), 0.85f).Carried();
        var mint = stage.Image("mint", (-235, 240), 0.85f).Carried();
        var bottle = stage.Image("fizzy-pop", (-240, -192), 0.85f, "sipped pop").Tilted(150);
        var sweet = stage.Image("mint", (-235, -235), 0.7f, "sucked mint");
        var fizz = stage.Emitter("bubble", Blowhole + (65, -20), perSecond: 5);
        var eruption = stage.Group("eruption");
        stage.In(eruption).Image("spout", Blowhole + (0, 145)).HingedAt((0.5f, 0)).Hidden();
        var flier = stage.In(eruption).Figure("flier", sailor.Wearing("airborne"), Blowhole, 0.5f).Play(Moves.HandsUp);

        var level = stage.Script(new GamePlay
        {
            dragObjects = [pop, mint],
            target = [bottle, sweet],
            girlDone = onTop.Node,
            cokaAnim = fizz,
            candyAnim = eruption,
        });

        pop.WhenRefused(() => stage.Say(keeper, "Not for me, thanks. Who looks thirsty?"));
        mint.WhenRefused(() => stage.Say(keeper, level.countDragDone == 0 ? "She needs a drink first." : "Into her mouth!"));
        stage.In(fizz).Animator(new Clip("drink").Sounding(0, Sfx.Splash).Call(0.8f, () =>
        {
            bottle.Hide();
            whale.ShowVariant("full");
            if (keeper.Node.Active) stage.Say(keeper, "It needs more fizz!");
        }));
        stage.In(eruption).Animator(new Clip("erupt").Call(0, keeper.Node.Hide).Call(0.4f, sweet.Hide)
            .Call(0.4f, () => whale.PunchAngle(5, 1.2f)).Pop("spout", 1.4f).Call(1.4f, Blow)
            .Move("flier", 1.4f, 1.7f, flier.Node.LocalPosition + (0, 255), Ease.OutBack)
            .Hop("flier", 2.3f, 3, onTop.Node.LocalPosition, 15).Rotate("flier", 2.3f, 3, -360).Hide("flier", 3)
            .Call(3, level.ShowGirl).Call(3.3f, () => lighthouse.ShowVariant("lit"))
            .Saying(3.3f, whale, "Burp!", seconds: 1.2f).Call(4.4f, level.CallWin));

        void Blow()
        {
            whale.ShowVariant("happy");
            bird.React(Moves.Shock);
            stage.Burst(keeper.Node, "effects/drop", 18, sound: Sfx.Whoosh);
        }
    }
}
