/*
 * Builds a tap puzzle of six foods, one of them right. Enter places each food and sends its taps
 * to ObjLv1, which knows the right one by the tag that only the lolly carries. The same list goes
 * to GamePlay, which shuffles the foods over their places. A win swaps the lolly for a rocket.
 */
namespace Level1;

/// <summary>Five kinds of fast food line up for a race against an ice lolly, which happens to be a rocket.</summary>
[Template("LevelData/Level1")]
sealed class Template : ScreenTemplate
{
    static readonly (string Food, string Remark)[] SlowFoods =
    [
        ("burger", "Even I can outrun a burger."),
        ("fries", "Those are couch potatoes."),
        ("hot-dog", "That dog has no legs."),
        ("pizza", "Takes half an hour to arrive."),
        ("doughnut", "It only rolls downhill."),
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("Which is the\nfastest food?", tip: "Nothing outruns a rocket. Click the ice lolly.");
        stage.Backdrop("stadium");
        var referee = stage.Figure("referee", Cast.Turtle, (-200, -40), 0.85f);
        var champion = stage.Figure("champion", Cast.Rabbit, (215, -40), 0.75f).Play(Moves.Sleep);

        var track = stage.In(stage.Framed());
        var judge = stage.Script(new ObjLv1());
        List<Node> foods = [];
        foreach (var (name, remark) in SlowFoods) Enter(name).OnClick(() => stage.Say(referee, remark, Moves.ShakeHead));
        var lolly = Enter("lolly").Tagged("ObjWiner");
        stage.Script(new GamePlay { objFoods = foods });

        // The tick stays on the lolly's place while a double of it takes off.
        stage.WhenWon(() =>
        {
            lolly.Opacity = 0;
            // The place is read at the win, not at the build, since the deal may have moved the
            // lolly off the cell it was made in.
            Launch(track, lolly.LocalPosition);
            champion.Feel(Face.Shocked).Play(Moves.Shock);
            stage.Say(referee.Play(Moves.Cheer), "A new track record!", seconds: 4);
        });

        Node Enter(string name)
        {
            // Three to a row, counted before the food is added: the first lands at (-225, -140),
            // and the lolly, with five before it, at (175, -335).
            var food = track.Image(name, (-225 + foods.Count % 3 * 200, -140 - foods.Count / 3 * 195));
            foods.Add(food);
            return food.OnClick(() => judge.ClickObject(food));
        }
    }

    static void Launch(Stage track, Vec2 from)
    {
        var rocket = track.Image("lolly flying", from, name: "rocket");
        // Placed within the rocket, so that it flies and turns with it.
        var flame = track.In(rocket).Image("effects/flame", (0, -118), 0.7f).Tilted(180);
        flame.ScaleTo((0.8f, 1.2f), 0.08f).Looped(backAndForth: true);
        rocket.MoveLocalTo((110, 275), 1.1f).Eased(Ease.InOutSine);
        rocket.TurnTo(-12, 1.1f);
        Sound.instance.Play(Sfx.Whoosh);
    }
}
