/*
 * Sets out the fridge, seven things from Stock and a draggable question mark cut from the
 * question's text. The mark is made first because GamePlay requires its drag, and its own Things
 * is added afterwards because that requires GamePlay. Each needed thing that touches the fridge
 * reports to GamePlay, which counts it on entry and again when it has vanished. The fourth entry
 * enables the mark, and the fifth vanishing wins.
 */
namespace Level142;

/// <summary>
/// The corner shop's fridge wants five things, and the counter holds only four that keep cold. The fifth is the question
/// mark at the end of the question, which comes loose once the four are in.
/// </summary>
[Template("LevelData/Level142")]
sealed class Template : ScreenTemplate
{
    const string Question = "Which five things go\ninto the shop's fridge?";
    const float MarkSide = 80;

    /// <summary>
    /// Cold becomes Things.isNeed, and exactly four entries may have it. With three, GamePlay would
    /// never reach the count that frees the question mark; with five, the stock alone could win.
    /// </summary>
    static readonly (string Art, string Name, Vec2 At, float Scale, bool Cold)[] Stock =
    [
        ("food/cheese", "cheese", (-240, 215), 0.8f, true),
        ("things/teapot", "teapot", (-80, 225), 0.7f, false),
        ("food/butter", "butter", (-240, 60), 0.8f, true),
        ("things/book", "book", (-80, 60), 0.8f, false),
        ("food/egg", "egg", (-240, -95), 1.1f, true),
        ("things/ball", "ball", (-80, -95), 0.75f, false),
        ("food/cake", "cake", (-160, -260), 0.7f, true),
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask(Question,
            tip: "Four foods fit, and the fifth is in the question itself: once they are in, drag the question mark into the fridge.");
        stage.Backdrop("places/shop no-furniture");
        var fridge = stage.Image("fridge", (185, 15), name: "fridge");
        fridge.Add(new BoxCollider { Size = fridge.Size * 0.8f });
        var keeper = stage.Figure("shopkeeper", Cast.Shopkeeper, (225, -448), 0.55f);

        var (mark, drag) = MakeQuestionMark(stage, fridge);
        var game = stage.Script(new GamePlay { ques = drag });
        mark.Add(new Things { isNeed = true, gamePlay = game, fridge = fridge }).Enabled = false;
        foreach (var (art, name, at, scale, cold) in Stock)
        {
            var thing = stage.Image(art, at, scale, name);
            // The collider starts off, and Things turns it on at press and off at release, so a
            // thing meets the fridge only while it is held.
            thing.Add(new BoxCollider { Size = thing.Size * 0.6f, Enabled = false }).TouchesOnly(fridge);
            thing.Add(new MoveObjectt());
            thing.Add(new Things { isNeed = cold, gamePlay = game, fridge = fridge });
        }
        // Watches the flag that GamePlay.CheckBlockUI sets on the fourth entry, so the script
        // needs no link to the shopkeeper.
        mark.When(() => drag.Enabled, () =>
        {
            mark.PunchScale(Vec2.All(0.3f), 0.6f);
            stage.Say(keeper, "Four in. Didn't you ask for five?");
        });

        stage.Decoy(keeper.Node, keeper, "Cold things go in the fridge, dear.");
        stage.WhenWrong(() => stage.Say(keeper.Feel(Face.Thinking), "That one stays out on the shelf."));
        stage.WhenWon(() =>
        {
            stage.Burst(fridge, "effects/sparkle");
            stage.Say(keeper.Feel(Face.Happy), "Five! Even the question keeps cold.", Moves.Cheer);
        });
    }

    /// <summary>The question's last character, lifted out of the text into something that can be dragged.</summary>
    static (Node, MoveObjectt) MakeQuestionMark(Stage stage, Node fridge)
    {
        // Build has to call stage.Ask before this method, or there is no question to take the mark
        // from.
        var question = stage.Question!;
        // Measured before the text changes, since the next step removes the very character being
        // looked for.
        var spot = stage.InQuestion("?");
        question.Text = Question.Replace('?', ' ');
        var mark = stage.Area("question mark", spot.Center, Vec2.All(MarkSide));
        var glyph = stage.In(mark).Text("?", default, question.FontSize, name: "(glyph)");
        glyph.Weight = question.Weight;
        // The collider is 80 * 0.7 = 56 across, smaller than the area that can be grabbed. Like
        // those of the stock, it waits for a press.
        mark.Add(new BoxCollider { Size = Vec2.All(MarkSide * 0.7f), Enabled = false }).TouchesOnly(fridge);
        var drag = mark.Add(new MoveObjectt());
        drag.Enabled = false;
        return (mark, drag);
    }
}
