/*
 * Builds a rainy scene in which two ducks are dragged under a sleeping bat, who opens when he is
 * clicked. Each duck carries a MoveTrigger and a Girl, and both Girl scripts count arrivals in the
 * one Men on the bat. The second arrival makes the bat's picture clickable; Men then checks the
 * count, calls eventOpenDu for the opening defined here, and gives the verdict.
 */
namespace Level34;

/// <summary>The umbrella on the ground is a wreck. The furled one on the branch is a bat, and opens for two.</summary>
[Template("LevelData/Level34")]
sealed class Template : ScreenTemplate
{
    const float Ground = -255;

    protected override void Build(Stage stage)
    {
        stage.Ask("Even ducks get sick of rain.\nKeep them both dry!",
            tip: "Drag both ducks under the sleeping bat, then click him. He opens like an umbrella.");
        stage.Backdrop("lane");
        stage.Decoy(stage.Image("wreck", (150, -360)).Tilted(-12), remark: "Past mending. What else folds up like that?");

        // The bat's picture takes no clicks until both ducks are there, so this answers for him.
        var sleeper = stage.Area("sleeper", (0, 150), (130, 270));
        stage.Decoy(sleeper, remark: "Zzz... I only open for two.");
        var snores = stage.Emitter("effects/zzz", (85, 80), perSecond: 0.8f);
        var bat = stage.Image("bat", (0, 138));
        // Girl switches this to Solid when the count reaches Men.Pair. Until then clicks go
        // through to the sleeper area.
        bat.Require<Sprite>().Hit = HitMode.Never;
        bat.Require<Sprite>().AlphaHitThreshold = 0.1f;
        var men = bat.Add(new Men());

        var shelter = stage.Group("shelter", (0, Ground + 90), (170, 170)).Trigger(1);
        Figure[] ducks = [Duck("white duck", Cast.Duck, side: -1), Duck("yellow duck", Cast.Duck.Fur(Palette.Yellow), side: 1)];

        var sky = stage.In(stage.Framed());
        // Kept apart from the rain at the sides, because this is the part that the open bat cuts
        // short.
        var overhead = Rain(sky, x: 0, width: 440);
        Rain(sky, x: -285, width: 110);
        Rain(sky, x: 285, width: 110);

        bat.When(() => men.countGirl == Men.Pair, () => stage.Say(ducks[0], "Now somebody wake him!", Moves.Nod));
        men.eventOpenDu = () =>
        {
            snores.Hide();
            bat.ShowVariant("open");
            bat.Scale = (0.3f, 1);
            bat.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
            Sound.instance.Play(Sfx.Whoosh);

            // Just long enough to reach his wings.
            overhead.Clear();
            // At speeds of 750 to 800 the drops now fall 165 to 200 units, so from y = 400 they
            // end between 235 and 200.
            overhead.Life = (0.22f, 0.25f);
            foreach (var duck in ducks) duck.Play(Moves.Dance);
            stage.Say(bat, "Lovely weather for bats!", seconds: 4);
        };

        Figure Duck(string name, Character who, int side)
        {
            var duck = stage.Figure(name, who, (side * 240, Ground), 0.95f).Play(Moves.Sulk);
            var home = duck.Node.LocalPosition;
            // Same height as home, but 95 from the middle instead of 240, on the duck's own side.
            var place = stage.Group("place", home with { X = side * 95 });
            var drag = duck.Node.Trigger(0.3f, touchesOnly: shelter).Add(new MoveTrigger());
            duck.Node.Add(new Girl { point = place, men = men });
            // Girl clears isCanMove on reaching the shelter. If it is still set when the drag
            // ends, the duck never got there and goes home.
            drag.onEndDrag = () => duck.Node.MoveLocalTo(drag.isCanMove ? home : place.LocalPosition, 0.2f);
            return duck;
        }
    }

    /// <summary>
    /// The rate follows the width, about 49 drops a second for 440 and 12 for 110, so all strips
    /// look equally dense.
    /// </summary>
    static Particles Rain(Stage sky, float x, float width) => sky.Group("rain", (x, 400), (width, 10))
        .Add(new Particles(sky.Art("raindrop"))
        {
            Rate = width / 9,
            Direction = 270,
            Spread = 0,
            Speed = (750, 800),
            Life = (0.9f, 1.1f),
        });
}
