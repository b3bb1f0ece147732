/*
 * Sets up the beach with two Jades at one spot, a hopping one who answers wrong gifts and a hidden
 * smiling one for the win. GamePlay measures each dropped gift against a point near her feet and
 * picks the outcome by the gift's id. A wrong gift plays one of the answer clips and then the
 * cross; the flip-flops swap the two Jades, and the win handler at the end adds the celebration.
 */
namespace V3.Leve19;

/// <summary>
/// Jade hops about on the scorching sand while Sam wonders what to give her for her birthday. A new phone and a love letter get
/// short answers; the flip-flops take the heat out of her feet, and she is all smiles.
/// </summary>
[Template("LevelNewV3/Level19")]
sealed class Template : WorldTemplate
{
    const float Feet = -415, JadeScale = 0.8f;
    static readonly Vec2 JadeAt = (165, Feet), SamAt = (-265, Feet);

    /// <summary>The heat rises off the sand in a slow sway.</summary>
    const float HeatSway = 1.2f;

    static readonly Character Jade = Cast.Girl.Wearing("hair:long", "top:swimsuit").Hair(Cast.BlackHair).Top(Palette.Pink);

    protected override void Build(Stage stage)
    {
        stage.Ask("What should Sam give\nJade for her birthday?",
            tip: "The sand is burning her bare feet. Drag the flip-flops to Jade.");
        stage.Backdrop("places/beach no-birds");

        stage.Image("towel", (-70, -105));
        var sam = stage.Figure("sam", Cast.Boy.Wearing("hair:short", "top:stripes").Top(Palette.Blue).Feeling(Face.Thinking),
            SamAt, 0.8f);

        var heat = stage.Group("heat", JadeAt + (0, 30));
        stage.In(heat).Image("sizzle", default, 0.9f);
        // Grows to 1.15 in the first 0.6 seconds and returns to 1 by 1.2, so the loop joins
        // without a jump. GamePlay stops this animator shortly after the win.
        var shimmer = stage.In(heat).Animator(new Clip("shimmer").Lasting(HeatSway)
            .Resize("sizzle", 0, HeatSway / 2, 1.15f).Resize("sizzle", HeatSway / 2, HeatSway, 1).Looped());

        var jade = stage.Figure("jade", Jade.Feeling(Face.Worried), JadeAt, JadeScale);
        var ouch = stage.Bubble("Ow! Ow!\nHot sand!", JadeAt + (-20, 360), "ouch");
        // The order is the state number: GamePlay plays 0 as the idle loop, 1 for the phone and 2
        // for the letter. Idle brings the bubble back and each answer hides it, so it doesn't
        // compete with her reply. The cross waits for the length of the answer clip.
        var answers = jade.Node.Add(new ControllAnimationSpine
        {
            lstAnimationReferenceAssets =
            [
                Moves.Jump.Feeling(Face.Worried).Looped().Call(0, () => ouch.Show()),
                Moves.Angry.Repeat(2).Call(0, () => ouch.Hide())
                    .Saying(0, jade, "A phone? It's my FEET\nthat are burning!", seconds: 2),
                Moves.Shrug.Then(Moves.ShakeHead).Call(0, () => ouch.Hide())
                    .Saying(0, jade, "I can't read while\nI'm hopping!", seconds: 2),
            ],
        });

        var happy = stage.Group("jade in flip-flops").Hidden();
        var smiling = stage.In(happy).Figure("smiling jade", Jade.Feeling(Face.Laughing), JadeAt, JadeScale);
        stage.In(happy).Image("flip-flops", JadeAt + (0, 15), 0.8f, name: "flip-flops on").InFront(3);

        var cross = stage.Image("effects/fail", (0, 120), 1.2f, name: "incorrect").Hidden().InFront(5);
        // GamePlay grows the cross from 0 to 1, so it starts at zero.
        cross.Scale = Vec2.Zero;

        // The id, not the art, decides what a drop does, so it must be one of GamePlay's
        // constants.
        DragObject Gift(string art, int id, Vec2 at, float tilt) => stage.Image(art, at, name: art).Tilted(tilt).Carried(id);
        stage.Script(new GamePlay
        {
            dragObjects =
            [
                Gift("flip-flops", GamePlay.Shoes, (45, -100), 8),
                Gift("phone", GamePlay.Phone, (-65, -90), -12),
                Gift("letter", GamePlay.Letter, (-175, -100), 6),
            ],
            target = stage.Group("jade's feet", JadeAt + (0, 60)),
            imageIncorrect = cross,
            animatorTuong = shimmer,
            controllAnimation = answers,
            objBoyGirlWin = happy,
        });
        stage.Decoy(sam.Node, sam, "Everyone wants\na new phone... right?");
        stage.WhenWon(() =>
        {
            // The bubble is not part of either Jade, so hiding the hopping one would leave it on
            // screen.
            ouch.Hide();
            sam.Feel(Face.Happy).Play(Moves.Cheer);
            smiling.Play(Moves.Dance);
            stage.Say(smiling, "Cool feet at last!\nThanks, Sam!");
        });
    }
}
