/*
 * Builds a board on which each answer carries a Math that judges a drag by its node's tag. The
 * letters and cards go through Wrong, which sends them back and has the owl remark on them, while
 * the snake in the place of the S has the winning tag. GamePlay clears the shared isWin as the
 * level begins, and winning sets it, after which Math ignores further drags.
 */
namespace Level18;

/// <summary>SEVEN without its S is EVEN, and that S has a tongue.</summary>
[Template("LevelData/Level18")]
sealed class Template : ScreenTemplate
{
    protected override void Build(Stage stage)
    {
        stage.Ask("Move one thing to make it\neven. No maths allowed!",
            tip: "Read the word without its first letter. Drag the S away.");
        stage.Backdrop("places/classroom no-board no-pictures");
        stage.Image("board", (0, 195));
        stage.Image("things/desk", (-195, -290), 0.9f);
        var owl = stage.Figure("owl", Cast.Owl, (-225, -238), 0.9f);
        var pupil = stage.Figure("pupil", Cast.Girl.Top(Palette.Blue).Feeling(Face.Thinking), (225, -400));
        stage.Decoy(owl.Node, remark: "This is a spelling lesson.");
        stage.Decoy(pupil.Node, remark: "Did the board just hiss?");

        foreach (var (index, letter) in "EVEN".Index())
        {
            // The letters stand at -100, 4, 108 and 212, which leaves room on the left for the
            // snake at -210.
            var magnet = stage.Text($"{letter}", (-100 + index * 104, 245), 150, index % 2 == 0 ? Palette.Pink : Palette.Blue);
            (magnet.OutlineWidth, magnet.Wrap, magnet.Node.Size) = (5, false, (96, 130));
            // The owl reads out what would be left: taking the V, at index 1, turns EVEN into EEN
            // and gives "SEEN?".
            Wrong(magnet.Node, $"S{"EVEN".Remove(index, 1)}?\nOdder still.");
        }
        foreach (var (index, sum) in new[] { "+1", "-1", "×2" }.Index())
        {
            var card = stage.Image("card", (-170 + index * 170, 112), name: sum);
            stage.In(card).Text(sum, (0, 2), 50);
            Wrong(card, "Tut, tut.\nMaths!");
        }

        // Math compares this exact tag, so without it the snake would be crossed like the other
        // answers.
        var snake = stage.Image("snake", (-210, 243)).Tagged("ObjWiner").With(new Math());
        stage.Script(new GamePlay());
        stage.WhenWon(() =>
        {
            snake.ShowVariant("awake");
            Sound.instance.Play(Sfx.Boing);
            owl.React(Moves.Shock);
            pupil.Play(Moves.Laugh);
            stage.Cutscene(new Clip("down").Hop("snake", 0, 0.6f, (25, -240), 120).Resize("snake", 0, 0.6f, 1.3f)
                .Saying(0.7f, snake, "No maths?\nBut I am an adder!", seconds: 4)).Enabled = true;
        });

        // The remark hangs on the start of the drag, as Math's OnDrag runs again while the piece
        // moves.
        void Wrong(Node answer, string remark) =>
            answer.Draggable(returns: true)
                .With(new Math(), new DragEvents { Began = _ => stage.Say(owl, remark, Moves.ShakeHead) });
    }
}
