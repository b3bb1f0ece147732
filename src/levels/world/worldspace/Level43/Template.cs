/*
 * Hides a goldfish wearing the missing glasses behind green water that the sponge rubs away. The
 * fish shows only through the cleaned part until GamePlay's Reveal lifts its masking, takes its
 * glasses and swaps the squinting policeman for the one who can see. Both policemen are built at
 * the start on the same spot, with the second hidden. The win handler adds the sound and the
 * fish's complaint.
 */
namespace OrlaMedia.Level43;

/// <summary>
/// Even a policeman cannot find his glasses without them. The cat looks guilty, but the empty case lies by the fishbowl: the
/// short-sighted goldfish borrowed them.
/// </summary>
[Template("LevelDataNew/Level43")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Bowl = (95, -150);
    const float BowlScale = 2;

    /// <summary>On the fish's head, in its own units.</summary>
    static readonly Vec2 GlassesOnEyes = (30, 10);

    protected override void Build(Stage stage)
    {
        stage.Ask("Who took the\npoliceman's glasses?",
            tip: "His glasses case lies empty by the fishbowl. Drag the sponge over the green water to clean it.");
        stage.Backdrop("places/living-room no-rug");
        stage.Image("things/table", (95, -330), 1.15f);
        stage.Image("things/round-fishbowl", Bowl, BowlScale, "fishbowl");
        var fish = stage.Figure("goldfish", Cast.Fish.Feeling(Face.Happy), Bowl + (-5, -95), 0.9f);
        // Without this the fish could be seen before any rubbing. Reveal sets its masking to None,
        // so that it ends up whole.
        fish.Node.SeenOnlyThroughLens();
        // Hung on the head joint, so the glasses follow the head as the fish moves, and as a
        // separate picture they can be hidden without touching the fish.
        var borrowed = stage.In(fish.Puppet.Joint("head")).Image("fish-glasses", GlassesOnEyes, 1.1f, "glasses on the fish");
        // Matches the bowl's position and scale so that it covers it exactly; change one and the
        // other must follow.
        var murk = stage.Image("murk", Bowl, BowlScale, "green water");
        var bubbles = stage.Emitter("effects/sparkle", Bowl + (20, 10), perSecond: 0.8f, name: "glint");
        var case_ = stage.Image("glasses-case", (245, -225), 0.8f);

        var policeman = Cast.Police;
        var squinting = stage.Figure("policeman", policeman.Feeling(Face.Worried), (-200, -340), 0.95f).Play(Moves.Think);
        var seeing = stage.Figure("policeman with glasses", policeman.Wearing("glasses").Feeling(Face.Laughing), (-200, -340), 0.95f)
            .Play(Moves.Laugh);
        // Stands exactly where the squinting one does, so both would show at once if he were not
        // hidden until Reveal.
        seeing.Node.Hide();
        var cat = stage.Figure("cat", Cast.Cat.Feeling(Face.Sly), (230, -420), 0.55f).Mirror();

        stage.Decoy(cat.Node, cat, "Mrrow? I only\nwanted the fish.");
        stage.Decoy(squinting.Node, squinting, "A clue! I need\na clue! Or my glasses.");
        stage.Decoy(case_, squinting, "Empty! They were\nright there by the bowl.");
        stage.Decoy(murk, squinting, "That water needs\na good clean.");
        var sponge = stage.Image("sponge", (-75, -380), 0.8f).Carried();

        stage.Script(new GamePlay
        {
            scratch = stage.Rub(murk, sponge, brush: 56),
            kinh = borrowed,
            rendererGai = fish.Node,
            man_1 = squinting.Node,
            man_2 = seeing.Node,
        });
        stage.WhenWon(() =>
        {
            // GamePlay is not given the glint, so it has to be put out here.
            bubbles.Hide();
            Sound.instance.Play(Sfx.Discovery);
            fish.Feel(Face.Dizzy);
            stage.Say(fish, "Hey! Now it's all\nblurry again!", seconds: 4);
        });
    }
}
