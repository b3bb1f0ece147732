/*
 * Stages a board game in which the dice cup is the way to win and the spinner only draws a taunt.
 * Alcohol watches the acceleration and sets isCondition after a hard shake; from then on a tap on
 * the cup opens it and wins. Build ties the rattle and the fox's remarks to that flag. The win
 * stops the rattle, then hops Grandma's pawn home and tips the fox's pawn over.
 */
namespace Level154;

/// <summary>Grandma needs a six to get home, and a six only comes out of a dice cup that has been shaken hard.</summary>
[Template("LevelData/Level154")]
sealed class Template : ScreenTemplate
{
    /// <summary>
    /// The table, board, pawns, spinner and cup are all placed from this height, so changing it
    /// moves them together.
    /// </summary>
    const float TableTop = -225;
    const float BoardScale = 0.7f;

    /// <summary>Where the board's squares lie, left to right; the last one is home.</summary>
    static float Square(int i) => (46 * i - 163) * BoardScale;

    /// <summary>
    /// The loop starts and ends at -4 degrees, so it repeats every 0.1 seconds without a jump.
    /// </summary>
    static readonly Clip Tremble = new Clip("tremble").Looped().Turn("", (0, -4), (0.05f, 4), (0.1f, -4));

    protected override void Build(Stage stage)
    {
        stage.Ask("Grandma needs a six to win.\nRoll it for her!",
            tip: "Hold Space to shake Grandma's dice cup, then click it to lift it.");
        stage.Backdrop("places/living-room no-furniture");
        var granny = stage.Figure("granny", Cast.Grandmother.Feeling(Face.Worried), (-200, -300), 0.9f);
        var fox = stage.Figure("fox", Cast.Fox.Feeling(Face.Sly), (210, -290), 0.95f);
        stage.Image("things/table", (0, TableTop - 109), 1.7f);
        var board = stage.Image("board", (0, TableTop + 36), BoardScale);
        // Square(1) is (46 - 163) * 0.7 = -81.9, six squares short of home.
        var pawn = stage.Image("pawn", (Square(1), TableTop + 62), 0.95f);
        var foxPawn = stage.Image("pawn fox", (Square(6), TableTop + 62), 0.95f);
        stage.Decoy(granny.Node, remark: "Forty games, and not one six.");
        stage.Decoy(fox.Node, remark: "I only need a one. Your go, Granny!");
        stage.Decoy(board, fox, "Paws off! Roll first.");
        stage.Decoy(pawn, fox, "Roll first, then move. House rules!");
        stage.Decoy(foxPawn, fox, "Paws off my pawn!");

        stage.Image("spinner", (178, TableTop + 50), 0.56f);
        var needle = stage.Image("needle", (178, TableTop + 54), 0.56f);
        needle.OnClick(needle.Add(new MoveV { circlee = needle, easeType = EaseType.OutQuad }).xoayxoay).OnClick(() =>
        {
            Sound.instance.Play(Sfx.Whoosh);
            stage.Say(fox, "A spinner never gives a six. Ha!", Moves.Laugh);
        });

        var cup = stage.Image("cup", (-172, TableTop + 68), 0.8f);
        var alcohol = cup.Add(new Alcohol { ruou = stage.Art("cup open") });
        var rattle = cup.Add(new Animator(Tremble) { Enabled = false });
        // Before a shake CkickNut returns at once and the fox complains; after one the cup opens
        // and he keeps quiet.
        cup.OnClick(alcohol.CkickNut).OnClick(() =>
        {
            if (!alcohol.isCondition) stage.Say(fox, "No shaking, Granny. House rules!", Moves.ShakeHead);
        });
        // Alcohol never clears isCondition once it is set, so the cup goes on rattling after the
        // phone is still.
        cup.When(() => alcohol.isCondition, () =>
        {
            rattle.Enabled = true;
            cup.ShowVariant("shaken");
            stage.Say(fox, "Hey! Who is rattling that cup?", Moves.Shock);
        });
        stage.Say(fox, "Your go, Granny. Need a six? Ha!", seconds: 3);
        stage.WhenWon(() =>
        {
            // The animator is stopped before the cup is set upright, or its next step would tilt
            // the cup again.
            rattle.Enabled = false;
            cup.Angle = 0;
            stage.Hush();
            Sound.instance.Play(Sfx.Pop);
            alcohol.After(0.6f, () =>
            {
                stage.Say(granny.Play(Moves.Cheer), "A six! Hop, hop, home!", seconds: 4);
                // Square(7) is (322 - 163) * 0.7 = 111.3. Six hops from Square(1) make one hop a
                // square, 32.2 each, matching the six that was rolled.
                pawn.JumpAnchoredTo((Square(7), TableTop + 64), height: 28, hops: 6, seconds: 2).Then(() =>
                {
                    Sound.instance.Play(Sfx.Win);
                    foxPawn.TurnTo(90, 0.3f);
                    stage.Say(fox.Play(Moves.Shock), "Best of eighty?", seconds: 4);
                });
            });
        });
    }
}
