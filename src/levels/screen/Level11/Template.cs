/*
 * Build lays out the park, two draggable clouds that win by meeting, and props that only earn
 * remarks. A meeting goes from Cloud to GamePlay.Win, whose Celebrate shows the hidden lightning.
 * That showing sets off the handler here, which darkens the park and runs Applaud beside
 * Celebrate, so the clapping needs no call from GamePlay.
 */
namespace Level11;

/// <summary>The snail has sung his heart out to an audience without hands. Two clouds can clap, though: a thunderclap.</summary>
[Template("LevelData/Level11")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 SnailAt = (-185, -108), ClapAt = (70, 300);

    protected override void Build(Stage stage)
    {
        stage.Ask("What a song!\nGet the singer a big clap", tip: "Thunder claps too. Drag one cloud into the other.");
        var park = stage.Backdrop("open-air-stage");
        var snail = stage.Image("snail", SnailAt, 0.9f).Flipped();
        stage.Decoy(snail, remark: "I dreamt of thunderous applause.");
        stage.Decoy(stage.Image("microphone", (-48, -125), 0.95f));

        var owl = stage.Figure("owl", Cast.Owl, (245, -205), 0.7f);
        var bowl = stage.Image("things/round-fishbowl", (225, -335), 1.15f);
        var fish = stage.Figure("fish", Cast.Fish, (225, -385), 0.5f).Mirror();
        stage.Decoy(owl.Node, owl, "I am clapping. Feathers make no sound.");
        stage.Decoy(bowl, fish, "Sorry. Fins.");
        // Must be assigned before the first call to Useless, which captures it as the speaker.
        var worm = stage.Decoy(stage.Image("worm", (55, -320)), remark: "Clap? With what?");

        var placard = Useless(stage.Image("placard", (-225, -355)).Tilted(6), "We would if we could!");
        stage.In(placard).Text("APPLAUSE", (0, 30), 30, Palette.RedShade);
        Useless(stage.Image("mittens", (-70, -385), 0.85f), "Nobody here has hands to put in them.");

        var lightning = stage.Image("lightning", ClapAt - (0, 135)).Hidden();
        // The field called boy takes the snail's sprite here, so it is the snail whose picture
        // changes.
        var game = stage.Script(new GamePlay
        {
            heartParticle = stage.Emitter("effects/heart", SnailAt + (0, 70), perSecond: 6).Hidden().Require<Particles>(),
            boy = snail.Require<Sprite>(),
            happyBoyImage = stage.Art("snail happy"),
            lighting = lightning.Add(new ScaleInAndOut()),
        });

        var sky = stage.Group("sky", (0, 270), (660, 230));
        Node[] clouds =
        [
            stage.Image("cloud", (-205, 255), name: "left cloud"),
            stage.Image("cloud", (185, 295), name: "right cloud").Flipped(),
        ];
        foreach (var cloud in clouds)
        {
            // Cloud looks for an MObject on whatever it meets, so this both allows the drag and
            // makes the cloud count as a partner.
            cloud.Add(new MObject { constrainToDragArea = true, dragArea = sky });
            cloud.Trigger(0.75f, clouds).Add(new Cloud { gamePlay = game });
        }

        lightning.WhenShown(() =>
        {
            stage.Hush();
            park.TintTo(Color.Lerp(Palette.White, Palette.Night, 0.25f), 0.3f);
            owl.React(Moves.Shock);
            game.Run(Applaud(clouds[0], clouds[1]));
        });
        stage.WhenWon(() =>
        {
            owl.Play(Moves.Cheer);
            fish.Play(Moves.Love);
            stage.Say(snail, "I went down a storm!", seconds: 4);
        });

        // These props follow the finger but spring back when released, and get no MObject here, so
        // they don't count as a cloud's partner.
        Node Useless(Node prop, string why) =>
            prop.With(new MoveAndReturnToStartPosition()).OnPress(null, () => stage.Say(worm, why));
    }

    /// <summary>The clouds part and meet again, like a pair of hands.</summary>
    static IEnumerable<Wait> Applaud(Node one, Node other)
    {
        const int claps = 6;
        const float swing = 0.2f;
        // The player may have dragged the clouds past each other, so sides are read from where
        // they are now. With one on the left, Spread(130) sends it to x = 70 - 130 = -60 and the
        // other to 200; Spread(82) brings them in to -12 and 152.
        var side = one.LocalPosition.X < other.LocalPosition.X ? Vec2.Left : Vec2.Right;
        one.ShowVariant("stormy");
        other.ShowVariant("stormy");
        for (var clap = 0; clap < claps; clap++)
        {
            Sound.instance.Play(Sfx.Thud);
            yield return Spread(130);
            yield return Spread(82);
        }

        Tween Spread(float reach)
        {
            one.MoveLocalTo(ClapAt + side * reach, swing);
            // Both moves start together and last equally long, so waiting for this one covers
            // both.
            return other.MoveLocalTo(ClapAt - side * reach, swing);
        }
    }
}
