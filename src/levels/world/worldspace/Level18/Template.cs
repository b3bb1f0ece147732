namespace OrlaMedia.Level18;

/// <summary>The lantern is empty. The only light at this camp is asleep in a bush, and it snores.</summary>
[Template("LevelDataNew/Level18")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Nest = (235, -195);

    protected override void Build(Stage stage)
    {
        stage.Ask("Too dark for a bedtime story.\nFind a light!",
            tip: "Something tiny is snoring in a bush. Drag the magnifier over it.");
        var night = stage.Backdrop("places/night no-moon");
        stage.Image("tent", (-165, -140));
        stage.Decoy(stage.Image("things/bush", (215, -200)), remark: "Zzz... zzz...");
        var grandma = stage.Figure("grandma", Cast.Grandmother.Feeling(Face.Worried), (-40, -400), 0.85f);
        grandma.Hold(stage.Art("things/book"), 0.9f);
        var boy = stage.Figure("boy", Cast.Boy.Wearing("hat:nightcap").Feeling(Face.Sad), (-235, -420), 0.85f);
        stage.Decoy(stage.Image("lantern", (150, -360), 0.9f), grandma, "The oil ran out, dear.");
        stage.Decoy(grandma.Node, grandma, "Whatever is snoring\nis too small to see.");
        stage.Decoy(boy.Node, boy, "No story, no sleep!");

        var dark = Ui.Patch(stage.Here, "dark", Stage.Frame.Center, Stage.Frame.Size, Palette.NightShade.WithAlpha(0.55f), 36);
        dark.Node.HiddenByLens();
        var snores = stage.Emitter("effects/zzz", Nest + (0, 40), perSecond: 0.6f);
        var firefly = stage.Puppet("firefly", Nest).SeenOnlyThroughLens();
        firefly.Scale = Vec2.All(0.6f);

        var magnifier = stage.Magnifier((-150, 220), scale: 1.25f, lensScale: GamePlay.HeldFrameScale);
        magnifier.Node["lens"].Hide();

        var wakeUp = new Clip("idle")
            .Look("firefly", 0, "awake").Hide(snores.Name, 0)
            .Hop("firefly", 0.2f, 1.1f, (105, -30), height: 160)
            .Act("grandma", 0.4f, Moves.Talk.Feeling(Face.Happy))
            .Call(0.4f, () => boy.Play(Moves.Cheer))
            .Saying(1.1f, firefly, "All right, I'm up!\nBut I pick the story.", seconds: 4);
        stage.Script(new GamePlay
        {
            dragObject = magnifier,
            tranScan = magnifier.Node,
            firer = firefly,
            lstFadeOut = [dark],
            animLight = stage.Animator(Animator.Still, wakeUp),
            rendererBG = night,
            spriteBG = stage.Art("places/night"),
        });
        stage.WhenWon(() => stage.Burst(firefly, "effects/sparkle"));
    }
}
