namespace OrlaMedia.Level62;

/// <summary>
/// The ball bounced into the magic mirror, and the mirror would give it back if only it could see who is asking. Wipe the
/// dust off the glass.
/// </summary>
[Template("LevelDataNew/Level62")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 MirrorAt = (5, -85), GlassAt = MirrorAt + (0, 2);
    static readonly Vec2 FirstGirl = (-225, -350), SecondGirl = (230, -350);

    protected override void Build(Stage stage)
    {
        stage.Ask("The magic mirror swallowed\nthe girls' ball. Get it back!",
            tip: "The mirror can't see who is asking through all that dust. Wipe the glass clean with the cloth.");
        stage.Backdrop("places/bedroom");

        stage.Image("glass", GlassAt, 0.92f);
        var reflection = stage.Image("things/ball", GlassAt + (0, -20), 0.5f, "ball in the mirror");
        var dust = stage.Image("dust", GlassAt, 0.92f);
        var mirror = stage.Image("mirror", MirrorAt);

        var sulky = Cast.Girl.Feeling(Face.Sad);
        var (first, second) = (Girl(stage, "girl", sulky, FirstGirl), Girl(stage, "sister", sulky.Hair(Cast.BlackHair), SecondGirl));
        var (glad, gladSister) = (Girl(stage, "glad girl", Cast.Girl.Feeling(Face.Happy), FirstGirl),
            Girl(stage, "glad sister", Cast.Girl.Hair(Cast.BlackHair).Feeling(Face.Happy), SecondGirl));
        glad.Play(Moves.Cheer);
        gladSister.Play(Moves.Jump);
        stage.Decoy(first.Node, first, "It bounced right into the mirror!");
        stage.Decoy(second.Node, second, "Mirror, give it back!");
        stage.Decoy(mirror, remark: "Ahem! Who's there?\nI can't see a thing!");

        var flying = stage.Image("things/ball", FirstGirl + (95, -50), 0.8f, "ball");
        var landing = stage.Group("landing", (0, -395));
        var thud = stage.Image("effects/burst", (0, -420), 0.6f);
        var cloth = stage.Image("things/cloth", (115, -415), 0.85f).Carried();
        var rub = stage.Rub(dust, cloth, brush: 55);

        // The rub takes the cloth home at the end of each stroke, and once the glass is clean there is no rub left to do it.
        stage.Root.When(() => !rub.Node.Exists() && !cloth.IsSelected, cloth.ResetPosAndScale);
        stage.Script(new GamePlay
        {
            scratch = rub,
            girl1face1 = first.Node,
            girl1face2 = glad.Node,
            girl2face1 = second.Node,
            girl2face2 = gladSister.Node,
            ball = reflection,
            ballTarget = flying,
            effect1 = stage.Image("effects/heart", FirstGirl + (-40, 285), 0.6f),
            effect2 = stage.Image("effects/heart", SecondGirl + (40, 285), 0.6f),
            effectBall = thud,
            target1 = landing,
            guong = dust.Require<Sprite>(),
        });
        stage.WhenWon(() => stage.Say(mirror, "Ah, there you are!\nCatch!", seconds: 4));
    }

    static Figure Girl(Stage stage, string name, Character who, Vec2 at) => stage.Figure(name, who, at, 0.85f);
}
