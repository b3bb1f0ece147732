namespace OrlaMedia.Level18;

/// <summary>
/// The lantern is empty, but the moths know where a light is: a firefly too small to see, asleep on the tip of the boy's
/// nightcap. Grandma's reading glass makes it big enough to be found.
/// </summary>
[Template("LevelDataNew/Level18")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 BoyMark = (-40, -420), GlassRest = (-262, -292);

    /// <summary>The tip of the nightcap, where the moths go round.</summary>
    static readonly Vec2 Nest = BoyMark + (23, 270);

    /// <summary>The firefly as the eye sees it, and as the glass shows it.</summary>
    const float SpeckScale = 0.3f, MagnifiedScale = 0.55f;

    /// <summary>How far the soft light round the speck reaches; it catches the eye without giving the speck away.</summary>
    const float GlowScale = 1.1f;

    /// <summary>How much of the way to the light a moth flies before it veers off, so none of them covers it.</summary>
    const float MothSwoop = 0.45f;

    protected override void Build(Stage stage)
    {
        stage.Ask("Too dark for a bedtime story.\nFind a light!",
            tip: "The moths have found a tiny light on the boy's nightcap. Look at it through Grandma's magnifier.");
        var night = stage.Backdrop("places/night no-moon");
        var dark = Ui.Patch(stage.Here, "dark", Stage.Frame.Center, Stage.Frame.Size, Palette.NightShade.WithAlpha(0.35f), 36);
        dark.Node.HiddenByLens();
        stage.Image("tent", (-175, -140));
        stage.Decoy(stage.Image("things/bush", (250, -165), 0.8f), remark: "Rustle.");

        var grandma = stage.Figure("grandma", Cast.Grandmother.Feeling(Face.Worried), (165, -410), 0.85f);
        grandma.Hold(stage.Art("things/book"), 0.9f);
        var boy = stage.Figure("boy", Cast.Boy.Wearing("hat:nightcap").Top(Palette.Yellow).Feeling(Face.Sad), BoyMark, 0.85f);
        var lantern = stage.Image("lantern", (285, -370), 0.9f);
        lantern.OnClick(() => Sputter(stage, lantern, grandma));
        stage.Decoy(grandma.Node, grandma, "I can't read a word\nin this dark!");
        stage.Decoy(boy.Node, boy, "No story, no sleep!\nAnd my hat tickles.");

        // Seen without the glass, the light on the cap is only a speck in a faint glow that the moths have found.
        var glow = stage.Image("glow", Nest, GlowScale, "glow").HiddenByLens();
        glow.Add(new Animator(new Clip("pulse").Lasting(1.2f)
            .Stretch("", (0, (1, 1)), (0.6f, (1.2f, 1.2f)), (1.2f, (1, 1))).Looped()));
        var speck = stage.Image("firefly awake", Nest, SpeckScale, "speck").HiddenByLens();
        speck.Add(new Animator(new Clip("glow").Lasting(1.2f)
            .Stretch("", (0, (1, 1)), (0.6f, (1.4f, 1.4f)), (1.2f, (1, 1))).Looped()));
        var firefly = stage.Puppet("firefly", Nest).SeenOnlyThroughLens();
        firefly.Scale = Vec2.All(MagnifiedScale);

        // Moths go round and round a light, however small.
        Vec2[] flights = [(-120, 40), (120, 60), (10, 140)];
        for (var i = 0; i < flights.Length; i++)
        {
            var flight = stage.Group($"moth flight {i}", Nest + flights[i]);
            stage.In(flight).Image("moth", scale: 0.8f, name: "moth");
            var lap = 2.4f + 0.3f * i;
            var (across, up) = (-flights[i].X * MothSwoop, -flights[i].Y * MothSwoop);
            stage.In(flight).Animator(new Clip("flutter")
                .Shift("moth", (0, (0, 0)), (lap / 4, (across / 2 + up / 2, up / 2 - across / 2)), (lap / 2, (across, up)),
                    (lap * 3 / 4, (across / 2 - up / 2, up / 2 + across / 2)), (lap, (0, 0)))
                .Turn("moth", (0, -12), (lap / 4, 12), (lap / 2, -12), (lap * 3 / 4, 12), (lap, -12)).Looped());
        }

        var magnifier = stage.Magnifier(GlassRest, scale: 1.1f, lensScale: MagnifierLevel.HeldScale);

        var awakeAt = new Vec2(40, 40);
        var wakeUp = new Clip("idle")
            .Look("firefly", 0, "awake")
            .Hop("firefly", 0.2f, 1.1f, awakeAt, height: 160)
            .Call(0.4f, () => boy.Play(Moves.Cheer))
            .Saying(1.1f, firefly, "Who woke me?\nThat hat was cosy!", seconds: 2.2f)
            .Act("grandma", 3.4f, Moves.Talk.Feeling(Face.Happy))
            .Saying(3.4f, grandma, "Once upon a time...", seconds: 3);
        for (var i = 0; i < flights.Length; i++) wakeUp = wakeUp.Move($"moth flight {i}", 0.3f, 1.5f, awakeAt + flights[i] * 1.3f);
        stage.Script(new GamePlay
        {
            dragObject = magnifier,
            tranScan = magnifier.Node,
            firer = firefly,
            lstFadeOut = [dark, glow.Require<Graphic>(), speck.Require<Graphic>()],
            animLight = stage.Animator(Animator.Still, wakeUp),
            rendererBG = night,
            spriteBG = stage.Art("places/night"),
        });
        stage.WhenWon(() => stage.Burst(firefly, "effects/sparkle"));
    }

    /// <summary>The lantern lights for a blink, and the last of its oil goes up in smoke.</summary>
    static void Sputter(Stage stage, Node lantern, Figure grandma)
    {
        lantern.Wobble();
        stage.Burst(lantern, "effects/smoke", 5, Sfx.Whoosh, spread: 60);
        stage.Say(grandma, "Empty, dear.\nNot a drop of oil.", Moves.ShakeHead);
    }
}
