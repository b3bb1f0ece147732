namespace Level167;

/// <summary>
/// The prize pie at the fair has been eaten, and five people stand in a row. Ask the one question that makes the liar lie:
/// his nose gives him away.
/// </summary>
[Template("LevelData/Level167")]
sealed class Template : ScreenTemplate
{
    /// <summary>
    /// The row fills the frame's width and the room under the questions. The nose starts as a button and grows to four times
    /// its length, up to the next person's cheek, so that nobody can miss it.
    /// </summary>
    const float Feet = -400, Spacing = 128, PersonScale = 0.64f, NoseScale = 1.1f;

    /// <summary>
    /// Crosses land on a person's legs, at this share of his height, so that they leave his face in sight and keep off the
    /// questions. A cross reaches further to the right than to the left, so on the right of the row it lands this share of his
    /// width further left.
    /// </summary>
    const float CrossHeight = 0.3f, CrossLean = 0.3f;

    /// <summary>
    /// The winning tick is far wider than a person, so it lands over the liar's head, clear of the tallest hat, where it covers
    /// neither his face nor a neighbour's: at this share of his body's height above his middle, and on either side of the row
    /// this share of his width nearer the middle, inside the frame.
    /// </summary>
    const float TickHeight = 1.22f, TickLean = 0.4f;

    /// <summary>
    /// From the middle of a person, the spot beside the top of his mark, on the side of the middle of the row, at which the
    /// confession points, so that its bubble stands over the tick and leaves the hats, the faces and the prize table in sight.
    /// </summary>
    static readonly Vec2 ToVoice = (110, 380);

    /// <summary>A person's box, and from its middle to his feet and to his nose.</summary>
    static readonly Vec2 Body = (135, 234), ToFeet = (0, -117), ToNose = (2, 62), ToFace = (0, 66), FaceSize = (120, 120);

    static readonly (string Name, Character Who, Color Skin)[] Row =
    [
        ("Grandpa", Cast.Grandfather, Palette.SkinTan),
        ("Ava", Cast.Girl, Palette.SkinLight),
        ("the chef", Cast.Chef, Palette.SkinLight),
        ("Sam", Cast.Boy, Palette.SkinDark),
        ("the farmer", Cast.Farmer, Palette.SkinLight),
    ];

    static readonly (string Text, bool IsRight)[] Questions =
    [
        ("Did you eat the pie?", true),
        ("Do you like pie?", false),
        ("Is the sky green?", false),
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("Someone ate the prize pie.\nFind the liar!",
            tip: "Ask them all \"Did you eat the pie?\". Everyone says no, so the liar's nose grows. Then click him.");
        stage.Backdrop("places/fairground");
        stage.Image("things/table", (170, 250), 0.8f);
        stage.Image("pie", (170, 310), 0.8f, "empty plate");
        stage.Text("PRIZE PIE", (190, 200), 26, Palette.Ink);

        var row = stage.Group("row");
        var figures = new List<Figure>();
        for (var i = 0; i < Row.Length; i++)
        {
            var (name, who, skin) = Row[i];
            var person = stage.In(row).Group(name, new Vec2((i - 2) * Spacing, Feet) - ToFeet, Body);
            var look = stage.In(person);
            // Noses grow towards the middle of the row, so that the one at either end stays inside the frame.
            var inwards = Math.Sign(Row.Length / 2 - i);
            var towardsMiddle = inwards < 0 ? -1 : 1;
            look.Image("nose", ToNose * (towardsMiddle, 1), NoseScale, "nose").HingedAt((towardsMiddle < 0 ? 1 : 0, 0.5f))
                .Tinted(skin).InFront(2);
            figures.Add(look.Figure(name, who, ToFeet, PersonScale));
            look.Group("face", ToFace, FaceSize).KeptInSight();
            look.Group("voice", ToVoice * (inwards == 0 ? -1 : inwards, 1), Vec2.One);
            person.Add(new HitArea());
            var tickSpot = look.Group("tick spot", Body * (inwards * TickLean, TickHeight));
            person.HingedAt((towardsMiddle < 0 ? 0.5f - CrossLean : 0.5f, CrossHeight));
            person.Add(new Human { tickSpot = tickSpot });
        }

        var quiz = stage.Group("quiz", (-110, 0));
        var prompt = stage.In(quiz).Text("Ask them all:", (0, 190), 30, Palette.Ink, "prompt");
        var answer = quiz.Add(new Answer { gamee = row, answs = [] });
        for (var i = 0; i < Questions.Length; i++)
        {
            var (text, isRight) = Questions[i];
            Btn? btn = null;
            var button = stage.In(quiz).Button(text, (0, 100 - 95 * i), () => btn!.ClickAns(), width: 400);
            btn = button.Add(new Btn { ans = answer, isRight = isRight });
            answer.answs.Add(button);
        }
        quiz.When(() => answer.isAnswer, () => prompt.Text = "\"Not me!\" they all say.");
        quiz.When(() => answer.human is { isNoseLong: true }, () =>
        {
            Sound.instance.Play(Sfx.Boing);
            figures[answer.human.Node.SiblingIndex].Feel(Face.Worried);
        });
        // The questions are done with, so the confession takes their place above the row, clear of every face.
        stage.WhenWon(() =>
        {
            quiz.Hide();
            figures[answer.human.Node.SiblingIndex].Feel(Face.Shocked);
            stage.Say(answer.human.Node["voice"], "Oops! It was me... it was yummy!");
        });
    }
}
