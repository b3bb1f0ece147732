/*
 * Builds the laboratory and puts an Electric script on each end of the circuit, the static ball
 * and the area over the hedgehog. Both scripts report to one GamePlay, and holding both ends shows
 * the shock group. That group's animator plays Zap and then Clearing, while Electric swaps the sad
 * picture for the prickly one and reports the win.
 */
namespace Level16;

/// <summary>The static ball would raise the hedgehog's spikes, given a wire. The blackboard shows one: a person.</summary>
[Template("LevelData/Level16")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 HedgehogAt = (165, -105);

    /// <summary>
    /// Each flip of the arc takes 0.16 seconds, so six end at 0.96, just before the arc hides and
    /// the smoke pops at 1. Electric waits for this clip's full 1.4 seconds before showing the
    /// prickly hedgehog, so its length also sets the time of the win.
    /// </summary>
    static readonly Clip Zap = new Clip("zap")
        .Stretch("arc", (0, (1, 1)), (0.08f, (1, -1)), (0.16f, (1, 1))).Repeat(6)
        .Hide("arc", 1).Pop("smoke", 1).Lasting(1.4f);

    static readonly Clip Clearing = new Clip("clearing").Fade("smoke", 0, 0.4f, 0).Resize("smoke", 0, 0.4f, 1.3f);

    protected override void Build(Stage stage)
    {
        stage.Ask("Make the hedgehog\nprickly again",
            tip: "Be the wire! Right-click the static ball to keep a finger on it, then click the hedgehog.");
        stage.Backdrop("laboratory");
        var owl = stage.Figure("owl", Cast.Owl, (-235, 142), 0.58f);
        stage.Decoy(owl.Node, owl, "Static would do it, if only I had a wire.");
        var sparks = stage.Image("sparks", (-185, 10));
        sparks.ScaleTo(1.08f, 0.12f).Looped(backAndForth: true);
        // Electric tells the ends apart by node name, so this must stay Electric.Box and the
        // hedgehog's area Electric.Person.
        var ball = stage.Image("static-ball", (-185, -140), name: Electric.Box);

        stage.Image("things/stool", HedgehogAt + (0, -225), 1.1f);
        var sad = stage.Image("hedgehog", HedgehogAt);
        var happy = stage.Image("hedgehog happy", HedgehogAt, name: "prickly hedgehog").Hidden();
        // Kept apart from the two pictures, so the touch area stays when Electric hides one and
        // shows the other.
        var hedgehog = stage.Area(Electric.Person, HedgehogAt - (0, 55), (250, 220));
        void Useless(Node tool, string why) => tool.Draggable(returns: true).OnPress(null, () => stage.Say(hedgehog, why));
        Useless(stage.Image("comb", (-190, -398)), "They just flop back.");
        Useless(stage.Image("gel", (-30, -385)), "Now I'm floppy AND sticky.");

        var khoi = stage.Group("shock").Hidden();
        stage.In(khoi).Image("arc", (10, -50));
        stage.In(khoi).Image("effects/smoke", HedgehogAt - (0, 20), 1.15f).Hidden();
        stage.In(khoi).Animator(Zap, Clearing).AtEndOf(Zap.Name, Clearing.Name);

        // One instance serves both ends; with one each, neither would see the other's flag.
        var game = stage.Script(new GamePlay());
        foreach (var end in new[] { ball, hedgehog })
        {
            end.Add(new Electric
            {
                gameLv16 = game,
                peopleHappy = happy,
                peopleSad = sad.Require<Sprite>(),
                electric = sparks,
                sad2 = stage.Art("hedgehog shocked"),
                khoi = khoi,
            });
        }

        // Hints at the missing half while just this end is held. The check on khoi keeps the line
        // quiet once the shock is showing, when the flag may still be set.
        ball.When(() => game.isHoldElectric && !khoi.Active, () => stage.Say(owl, "Tickles, eh? It's in your finger now."));
        hedgehog.When(() => game.isHoldBep && !khoi.Active, () => stage.Say(hedgehog, "See? Soft as a mop."));
        khoi.WhenShown(() =>
        {
            Sound.instance.Play(Sfx.Boing);
            sad.PunchAngle(6, 1);
            stage.Say(owl, "Science!", Moves.Shock, seconds: 1);
        });
        stage.WhenWon(() =>
        {
            owl.Play(Moves.Cheer);
            stage.Burst(happy, "effects/sparkle");
            stage.Say(happy, "Looking sharp!", seconds: 4);
        });
    }
}
