/*
 * Builds the station puzzle and bridges what the drag script leaves out. Build makes the dolls in
 * size order, hands them to GamePlay and wires the replies to refused drops. GamePlay lets a
 * bigger doll swallow the smaller one she is dropped on, so Meet turns the opposite gesture into
 * the bigger doll's own drop. A doll's id is one less than her index in Family, and Meet compares
 * ids with the script's currentId to judge the turn. After the win, LookOut puts a doll in each
 * train window.
 */
namespace OrlaMedia.Level8;

/// <summary>Five nesting dolls have one ticket between them, and one is all they need.</summary>
[Template("LevelDataNew/Level8")]
sealed class Template : WorldTemplate
{
    const float UnfilledScale = 0.8f;

    /// <summary>From the smallest up.</summary>
    static readonly (string Name, Color Shawl, float Size, Vec2 StandsAt)[] Family =
    [
        ("baby", Palette.Yellow, 0.5f, (-85, -428)),
        ("little sister", Palette.Green, 0.68f, (160, -428)),
        ("big sister", Palette.Violet, 0.86f, (-115, -290)),
        ("mother", Palette.Orange, 1.04f, (45, -365)),
        ("granny", Palette.Red, 1.25f, (-250, -400)),
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("Five travellers, one ticket.\nGet them all on the train!",
            tip: "They are nesting dolls. Drag the smallest into the next size up, then that one into the next, and so on.");
        stage.Backdrop("places/station");
        var train = stage.In(stage.Framed()).Image("train", (0, 50));
        var guard = stage.Figure("guard", Cast.Police.Top(Palette.RedShade).Wearing("moustache"), (268, -375), 0.7f);
        stage.Decoy(guard.Node, guard, "One ticket, one passenger!");
        var ticket = stage.Image("ticket", (180, -225), 0.8f).Tilted(12).Carried()
            .Useless(() => stage.Say(guard, "One ticket, one passenger. I count more!", Moves.ShakeHead));

        // The index in this list equals the size, which the targets and dolls[^1] rely on. Without
        // ToList the query would build new dolls on every pass.
        var dolls = Enumerable.Range(0, Family.Length).Select(size => Doll(stage, size)).ToList();
        var game = stage.Script(new GamePlay { dragObjects = dolls });
        foreach (var (size, doll) in dolls.Index())
        {
            if (size > 0) doll.BelongsAt(dolls[size - 1].Node, within: 1.4f);
            doll.WhenRefused(by: train, () => stage.Say(guard, "And leave the others behind?", Moves.Shrug));
            // The lambda reads currentId when the drop is refused, so Meet gets the turn as it was
            // before any swallowing.
            foreach (var other in dolls.Where(other => other != doll))
                doll.WhenRefused(by: other.Node, () => Meet(stage, doll, other, game.currentId));
        }

        stage.WhenWon(() =>
        {
            ticket.Node.Hide();
            // Granny is the one doll left to hide, as GamePlay shrinks and destroys the others
            // when they are swallowed.
            dolls[^1].Node.Hide();
            Sound.instance.Play(Sfx.Mail);
            for (var size = 0; size < Family.Length; size++) LookOut(stage.In(train), size);
            stage.Say(guard.Play(Moves.Think), "One passenger... Hey!", seconds: 4);
        });
    }

    static Art Look(Stage stage, int size) =>
        stage.Art(size == Family.Length - 1 ? "doll glasses" : "doll").Recolor(Color.Hex(0xef5351), Family[size].Shawl);

    static DragObject Doll(Stage stage, int size)
    {
        var (name, _, scale, standsAt) = Family[size];
        var look = Look(stage, size);
        // Lifts the picture by half its drawn height, so that standsAt marks the foot. The baby
        // goes up by 0.5 * 0.8 / 2 = 0.2 of her picture's height.
        var doll = stage.Image(look, standsAt + (0, look.Size.Y * scale * UnfilledScale / 2), scale, name);
        doll.Scale = Vec2.All(UnfilledScale);
        // The baby gets -1 and so has no turn; granny gets 3, the turn on which GamePlay declares
        // the win for five dolls.
        return doll.Carried(id: size - 1);
    }

    static void Meet(Stage stage, DragObject carried, DragObject other, int turn)
    {
        var (small, big) = carried.id < other.id ? (carried, other) : (other, carried);
        if (!carried.Enabled) return;

        // The script knows only big over small. Small into big is the same meeting, so it is put to the script that way.
        if (small == carried && big.id == turn)
        {
            small.Node.Position = big.Node.Position;
            // If the script accepts this drop, OnPlaced disables the small doll's DragObject, and
            // the test below reads that as the result.
            big.onEndDrag?.Invoke(big);
        }

        if (small.Enabled)
        {
            // On turn 0, mother (2) with granny (3) gives 2 >= 0: a smaller pair must go first.
            // Baby (-1) with mother gives -1 < 0: a size was skipped.
            stage.Say(big.Node, small.id >= turn ? "Littlest first!" : "She would rattle. One size at a time!");
            return;
        }

        small.Node.MoveTo(big.Node.Position, 0.3f);
        Sound.instance.Play(Sfx.Pop);
        stage.Say(big.Node, "In you pop!", seconds: 0.9f);
    }

    static void LookOut(Stage train, int size)
    {
        // The window centres run from -264 to 264 in steps of 132. The clip hides the doll while
        // she waits below, at -170.
        var window = train.Group("window", (-264 + 132 * size, 25), (95, 99)).With(new RectClip { CornerRadius = 13 });
        var scale = 0.5f + 0.07f * size;
        var doll = train.In(window).Image(Look(train, size).With("glad"), (0, -170), scale);
        doll.MoveLocalYTo(6 - 70 * scale, 0.3f + 0.12f * size).Eased(Ease.OutBack);
    }
}
