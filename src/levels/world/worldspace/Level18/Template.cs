namespace OrlaMedia.Level18;

/// <summary>The lantern is empty, but the moths know where a light is: asleep in the tip of the boy's nightcap.</summary>
[Template("LevelDataNew/Level18")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Nest = (-212, -150);

    protected override void Build(Stage stage)
    {
        stage.Ask("Too dark for a bedtime story.\nFind a light!",
            tip: "Moths fly to a light. Drag the magnifier to where they flutter.");
        var night = stage.Backdrop("places/night no-moon");
        stage.Image("tent", (-165, -140));
        stage.Decoy(stage.Image("things/bush", (215, -200)), remark: "Rustle.");
        var grandma = stage.Figure("grandma", Cast.Grandmother.Feeling(Face.Worried), (-40, -400), 0.85f);
        grandma.Hold(stage.Art("things/book"), 0.9f);
        var boy = stage.Figure("boy", Cast.Boy.Wearing("hat:nightcap").Feeling(Face.Sad), (-235, -420), 0.85f);
        stage.Decoy(stage.Image("lantern", (150, -360), 0.9f), grandma, "The oil ran out, dear.");
        stage.Decoy(grandma.Node, grandma, "Oh, these moths!\nShoo, shoo!");
        stage.Decoy(boy.Node, boy, "No story, no sleep!\nAnd my hat tickles.");

        var dark = Ui.Patch(stage.Here, "dark", Stage.Frame.Center, Stage.Frame.Size, Palette.NightShade.WithAlpha(0.55f), 36);
        dark.Node.HiddenByLens();
        var firefly = stage.Puppet("firefly", Nest).SeenOnlyThroughLens();
        firefly.Scale = Vec2.All(0.6f);

        // Moths go round and round a light, even one that is asleep in a hat.
        Vec2[] flights = [(-60, 40), (75, 10), (10, -70)];
        for (var i = 0; i < flights.Length; i++)
        {
            var flight = stage.Group($"moth flight {i}", Nest + flights[i]);
            stage.In(flight).Image("moth", scale: 0.65f, name: "moth");
            var lap = 2.4f + 0.3f * i;
            var (across, up) = (-flights[i].X * 0.8f, -flights[i].Y * 0.8f);
            stage.In(flight).Animator(new Clip("flutter")
                .Shift("moth", (0, (0, 0)), (lap / 4, (across / 2 + up / 2, up / 2 - across / 2)), (lap / 2, (across, up)),
                    (lap * 3 / 4, (across / 2 - up / 2, up / 2 + across / 2)), (lap, (0, 0)))
                .Turn("moth", (0, -12), (lap / 4, 12), (lap / 2, -12), (lap * 3 / 4, 12), (lap, -12)).Looped());
        }

        var magnifier = stage.Magnifier((-150, 220), scale: 1.25f, lensScale: GamePlay.HeldFrameScale);
        magnifier.Node["lens"].Hide();

        var awakeAt = new Vec2(-40, 60);
        var wakeUp = new Clip("idle")
            .Look("firefly", 0, "awake")
            .Hop("firefly", 0.2f, 1.1f, awakeAt, height: 160)
            .Act("grandma", 0.4f, Moves.Talk.Feeling(Face.Happy))
            .Call(0.4f, () => boy.Play(Moves.Cheer))
            .Saying(1.1f, firefly, "Who woke me?\nThat hat was cosy!", seconds: 4);
        for (var i = 0; i < flights.Length; i++) wakeUp = wakeUp.Move($"moth flight {i}", 0.3f, 1.5f, awakeAt + flights[i] * 1.3f);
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
