/*
 * Lays out a tilted scale whose empty pan is a token starting at 0 kg, beside three draggable
 * weights and a balloon worth -3. Token gives each of them a collider, a NumberTrigger and a
 * Number, so tokens that touch merge by adding their values. The Answer on the Weigh button holds
 * the pan's Number, and the callbacks at the end of Build voice a wrong sum or level the beam.
 */
namespace Level69;

/// <summary>
/// No set of iron weights makes 2 kg. The party balloon tied to the shop's counter pulls up by 3 kg, and a weight put on
/// the pan adds, so the 5 kg with the balloon does it.
/// </summary>
[Template("LevelData/Level69")]
sealed class Template : ScreenTemplate
{
    const float Tilt = 9, TokenShare = 0.7f, LabelSize = 30;
    static readonly Vec2 BeamAt = (0, 60), PanDrop = (0, -75);
    /// <summary>
    /// TiltDrop is half the height between the pans: the flour pan starts at y 60 - 75 - 30 = -45
    /// and the empty one at 60 - 75 + 30 = 15. Moving each by TiltDrop on a win brings both to -15.
    /// </summary>
    static readonly Vec2 BeamReach = (190, 0), TiltDrop = (0, 30);
    static readonly (string Name, int Kg, Vec2 At)[] Weights = [("5 kg", 5, (-50, -300)), ("3 kg", 3, (80, -300)), ("4 kg", 4, (210, -300))];
    static readonly Vec2 BalloonAt = (-120, 235);

    protected override void Build(Stage stage)
    {
        stage.Ask("The flour weighs 2 kg.\nBalance the scale, then press Weigh.",
            tip: "There is no 2 kg weight. The balloon pulls up by 3 kg: put the 5 kg and the balloon on the empty pan.");
        stage.Backdrop("places/shop");
        var grocer = stage.Figure("grocer", Cast.Shopkeeper, (-245, -445), 0.75f);
        var game = stage.Script(new GamePlay());
        stage.Image("stand", BeamAt + (0, -120));
        var beam = stage.Image("beam", BeamAt).Tilted(Tilt);
        var flourPan = stage.Image("pan", BeamAt - BeamReach + PanDrop - TiltDrop, name: "flour pan");
        var sack = stage.In(flourPan).Image("sack", (0, 60), 0.6f);
        stage.In(sack).Text("2 kg", (0, -10), LabelSize, Palette.Ink);
        var pan = stage.Image("pan", BeamAt + BeamReach + PanDrop + TiltDrop, name: "empty pan");
        var onPan = Token(stage, pan, stage.In(pan).Text("", (0, -60), LabelSize, Palette.Ink, "pan reading"), 0);

        foreach (var (name, kg, at) in Weights)
        {
            var weight = stage.Image("weight", at, 0.8f, name).Draggable();
            Token(stage, weight, stage.In(weight).Text("", (0, -20), LabelSize, Palette.White, $"{name} label"), kg);
        }
        var balloon = stage.Image("things/balloon", BalloonAt, 0.8f, name: "balloon").Draggable();
        // The value is negative so that a plain sum makes it lift: 0 + 5 - 3 = 2, in whichever
        // order the two reach the pan.
        Token(stage, balloon, stage.In(balloon).Text("", (0, 45), LabelSize, Palette.White, "balloon label"), -3);

        var weigh = stage.Button("Weigh", (80, -405), () => { }, Palette.Green);
        weigh.Add(new Answer { number = onPan, gamePlay = game, parent = pan });
        stage.Decoy(sack, grocer, "Two kilos exactly, for the cake.");

        stage.WhenWrong(() => stage.Say(grocer.Play(Moves.ShakeHead), $"{onPan.Value} kg? The beam's still crooked."));
        stage.WhenWon(() =>
        {
            var tweens = TweenControl.GetInstance();
            tweens.LocalRotateFast(beam, 0, 0.5f);
            tweens.MoveLocal(flourPan, flourPan.LocalPosition + TiltDrop, 0.5f);
            tweens.MoveLocal(pan, pan.LocalPosition - TiltDrop, 0.5f);
            stage.Say(grocer.Feel(Face.Happy).Play(Moves.Cheer), "Level as a table! A balloon, who'd have thought?");
        });
    }

    /// <summary>
    /// NumberTrigger looks up its Number only on contact, so it can be added first. TokenShare
    /// keeps the collider smaller than the picture, so pictures must overlap before tokens merge.
    /// </summary>
    static Number Token(Stage stage, Node thing, Label text, int kg)
    {
        thing.Add(new BoxCollider { Size = thing.Size * TokenShare });
        thing.Add(new NumberTrigger());
        return thing.Add(new Number { numberText = text, unit = "kg", Value = kg });
    }
}
