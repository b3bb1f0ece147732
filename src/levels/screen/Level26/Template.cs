/*
 * Builds a street where the ketchup bottle must be shaken before it is clicked. GamePlay holds the
 * state: shaking sets its isWin, which here means charged and not yet won, and a click on the
 * bottle calls Spray, which is wrong before that and wins after it. The callbacks add the
 * painter's remarks and the bottle's looks, and on winning Redecorate turns the houses red one by
 * one.
 */
namespace Level26;

/// <summary>
/// The paint has run out. The street is full of red things, but only one of them pours, and it never comes out without a shake.
/// </summary>
[Template("LevelData/Level26")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 BottleAt = (125, -175);
    static readonly Vec2 MustardAt = (55, -190);

    protected override void Build(Stage stage)
    {
        stage.Ask("Time to paint the town red!", tip: "Ketchup is red too. Hold Space to shake the bottle, then click it.");
        stage.Backdrop("places/street no-houses no-lamp");
        List<Node> houses = [House(220, 0.92f), House(0, 1), House(-220, 0.85f)];
        var painter = stage.Figure("painter", Cast.Builder.Wearing("hat:cap", "moustache").Hat(Palette.White)
            .Trousers(Palette.Blue).Feeling(Face.Worried), (-215, -415), 0.85f);
        var splat = stage.In(painter.Puppet.Joint("head")).Image("splat", (-18, 128)).Hidden();
        var stand = stage.Decoy(stage.Image("stand", (180, -330)), painter, "No time for lunch.");
        stage.Decoy(stage.Image("mustard", MustardAt, 0.85f), painter, "That would paint the town yellow.");
        stage.Decoy(stage.Image("things/balloon", (305, -200), 0.8f), painter, "Red, but only full of air.");
        stage.In(stand).Text("HOT DOGS", (0, -8), 30, Palette.RedShade);
        var (tin, bottle) = (stage.Image("paint-tin", (-55, -365)), stage.Image("ketchup", BottleAt));

        // Handed to GamePlay as its water, it stays hidden until Spray shows it, and it sits 110
        // above the bottle's position.
        var fountain = stage.In(stage.Framed()).Group("fountain", BottleAt + (0, 110)).Hidden();
        fountain.Add(new Particles(stage.Art("splat"))
        {
            Rate = 45,
            Direction = 100,
            Spread = 55,
            Speed = (550, 820),
            Gravity = 1200,
            Scale = (0.3f, 0.8f),
        });
        var game = stage.Script(new GamePlay { water = fountain });
        tin.OnClick(game.Push).OnClick(() => stage.Say(painter, "Dry as a bone. Not one drop.", Moves.Shrug));
        // Spray reads isWin without changing it, so the second handler sees the same state that
        // decided the verdict.
        bottle.OnClick(game.Spray).OnClick(() =>
        {
            bottle.Wobble();
            if (!game.isWin) stage.Say(painter, "Pfft. It always sticks to the bottom.", Moves.ShakeHead);
        });
        foreach (var house in houses) stage.Decoy(house, painter, "Three houses, and not a drop of paint.");
        bottle.When(() => Phone.Is(EnumAccention.TurnedFaceDown), () => stage.Say(painter, "Stuck. It needs a good shake!"));
        // The tween check keeps a new wobble from starting over one that is still running during a
        // long shake.
        bottle.When(() => Phone.IsShaken && !Tweens.IsTweening(bottle), bottle.Wobble);
        bottle.When(() => game.isWin, () =>
        {
            bottle.ShowVariant("shaken");
            stage.Say(painter, "Careful! One squeeze and it will blow.", Moves.Shock);
        });
        stage.Say(painter, "The mayor wants it red by noon!", seconds: 3);
        stage.WhenWon(() => game.Run(Redecorate()));

        // The height grows with the scale so that houses of different sizes share one base line at
        // -150: a scale of 0.85 gives 37, and 1 gives 70.
        Node House(float x, float scale) => stage.Image("house", (x, -150 + 220 * scale), scale);

        IEnumerable<Wait> Redecorate()
        {
            stage.Hush();
            foreach (var house in houses)
            {
                yield return Wait.Seconds(0.35f);
                house.ShowVariant("red");
                Sound.instance.Play(Sfx.Splash);
            }
            splat.Show();
            // A rate of 0 stops new drops while the node itself stays shown.
            fountain.Require<Particles>().Rate = 0;
            stage.Say(painter.Play(Moves.Cheer), "Now all it needs is chips!", seconds: 4);
        }
    }
}
