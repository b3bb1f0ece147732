/*
 * Sets up the pond, the hidden duckling and the nodes for both endings, then leaves the search to
 * GamePlay. The duckling in the reeds exists as two pictures on one spot, a speck for the bare eye
 * and a larger one for the lens. The larger one is the target of the search and also the first of
 * the three fading pictures. The win handler at the end has to suit whichever ending ran.
 */
namespace OrlaMedia.Level54;

/// <summary>Mother Duck counts only four. The fifth is a yellow fluff in the reeds that only the magnifier makes out.</summary>
[Template("LevelDataNew/Level54")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Nest = (205, -170), MotherAt = (-215, -290), GlassRest = (-240, 140);
    const float LineGap = 78, DucklingScale = 0.5f, SpeckScale = 0.14f;

    /// <summary>The place behind the fourth duckling of the line.</summary>
    static Vec2 LineSpot(int i) => MotherAt + (110 + LineGap * i, -20);

    protected override void Build(Stage stage)
    {
        stage.Ask("Mother Duck counts only four.\nFind her fifth duckling!",
            tip: "Something yellow is caught in the reeds. Look at it through the magnifier.");
        stage.Backdrop("places/lake");
        stage.Image("reeds", Nest + (-10, 20));

        // The duck ending scales this group through 2.5, 2, 2.5 and 2, so the mother, drawn inside
        // at 0.28, peaks at 0.7 and stays at 0.56.
        var duck = stage.Group("duck", MotherAt);
        var mother = stage.In(duck).Figure("mother duck", Cast.Duck.Feeling(Face.Worried), (0, -40), 0.28f);
        // Indexes 0 to 3 stand at x -105, -27, 51 and 129, which leaves index 4, at x 207, free
        // for the missing duckling.
        var line = Enumerable.Range(0, 4).Select(i => stage.Image("duckling", LineSpot(i), DucklingScale, $"duckling {i + 1}")).ToList();
        stage.Decoy(duck, mother, "One, two, three, four...\nwhere is number five?");
        foreach (var duckling in line) stage.Decoy(duckling, remark: "Peep!");

        var fluff = stage.Image("duckling", Nest, SpeckScale, "fluff").HiddenByLens();
        var found = stage.Image("duckling", Nest, DucklingScale, "found duckling").SeenOnlyThroughLens().Flipped();
        var peeping = stage.Group("peeping", Nest).Hidden();
        stage.In(peeping).Image("duckling", scale: DucklingScale * 1.2f).Flipped();
        stage.In(peeping).Bubble("Peep?", (-30, 40));
        var home = stage.Group("home").Hidden();
        stage.In(home).Image("duckling", LineSpot(4), DucklingScale);
        stage.In(home).Image("effects/heart", LineSpot(4) + (0, 80), 0.4f);

        var magnifier = stage.Magnifier(GlassRest);
        magnifier.Node["lens"].Hide();
        var dance = new Clip("dance").Lasting(0.6f);
        // Range(1, 4) yields 1 to 4, matching the names given to the line above; a renamed
        // duckling would drop out of the dance.
        dance = Enumerable.Range(1, 4).Aggregate(dance, (clip, i) => clip.Swing($"duckling {i}", -10, 10));
        stage.Script(new GamePlay
        {
            dragObject = magnifier,
            tranScan = magnifier.Node,
            target = found,
            duck = duck,
            animator = stage.Cutscene(dance.Looped()),
            girl1 = found,
            girl2 = peeping,
            girl3 = home,
        });
        stage.WhenWon(() =>
        {
            mother.Feel(Face.Happy).Play(Moves.Cheer);
            fluff.Hide();
            // Without the mask the duckling shows with no lens over it, which matters because
            // GamePlay has destroyed the magnifier by now. After the picture ending it has already
            // faded out, and the home group shows a duckling on the same spot.
            found.Masking = Masking.None;
            TweenControl.GetInstance().Move(found, stage.Scene.ToWorld(LineSpot(4)), 0.8f);
        });
    }
}
