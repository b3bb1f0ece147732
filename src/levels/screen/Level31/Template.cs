/*
 * Lays out the booth and ties the fox's talk and the board to a GamePlay, which runs the rounds.
 * Clicks on the cups go to CheckPick, and FoxPatter calls back at each swap to pick a line from
 * the table. Rubbing NEVER lowers the alpha that IsRigged reads, which is what makes the last
 * round winnable, while the other two words are mended after a moment. Most reactions are watches
 * on the game's state, so the game itself knows nothing of the fox.
 */
namespace Level31;

/// <summary>
/// The fox's board always tells the truth. For the last round he adds a word to it, but only in chalk, and the player has had
/// the shuffles of two rounds to find out that chalk rubs off.
/// </summary>
[Template("LevelData/Level31")]
sealed class Template : ScreenTemplate
{
    const float CupsY = -165;
    /// <summary>
    /// Crossed at about the eleventh drag event, as each takes 0.03 off; the rigging ends only near
    /// the twenty-fifth, at GamePlay.Faint.
    /// </summary>
    const float Smudged = 0.7f;
    const int StrokesPerPuff = 4;

    /// <summary>What the fox says at each swap, round by round. The last round's lines change once the board is clean.</summary>
    static readonly string[][] Patter =
    [
        ["Round she goes...", "Nice and slow...", "Keep your eye on the chick...", "Easy, isn't it?", "Pick a cup!"],
        ["Faster now!", "Whoosh!", "Left! No, right!", "Dizzy yet?", "Pick a cup!"],
        ["This one's in the bag.", "The board says NEVER.", "In chalk. I mean, in ink!", "Rules are rules.", "Pick. Ha!"],
        ["Who rubbed my board?", "It still counts!", "Doesn't it?", "Oh, fox feathers.", "Pick a cup..."],
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("Follow the chick.\nBeat the fox three times!",
            tip: "Her feet peek out under her cup: follow them. Before the last round, drag back and forth over NEVER on the board to rub it out.");
        stage.Backdrop("booth");
        var fox = stage.Figure("fox", Cast.Fox.Feeling(Face.Sly), (-185, -82), 1.2f);
        stage.Decoy(fox.Node, remark: "Whatever my board says, goes.");
        var blackboard = stage.Image("board", (150, 205));
        var board = stage.In(blackboard);
        Chalked(board.Text("You can", (0, 48), 42, Palette.White), (200, 46));
        Chalked(board.Text("win!", (0, -72), 42, Palette.White), (120, 46));
        var never = board.Text("NEVER", (0, -12), 54, Palette.Yellow);
        never.Node.Tilted(5).Hidden().Size = (270, 100);
        never.Node.WhenShown(() =>
        {
            stage.Burst(never.Node, "effects/puff", 6);
            Sound.instance.Play(Sfx.Typing);
        });

        // GamePlay moves the cups in the table's own coordinates. The table sits at -165 - 368 =
        // -533, so that a cup resting at 368 stands at CupsY.
        var table = stage.In(stage.Group("table", (0, CupsY - GamePlay.RestingHeight)));
        var underCups = table.Group("under the cups");
        var item = stage.In(underCups).Group("item").Hidden();
        var chick = stage.In(item).Figure("chick", Cast.Chick, (0, -64), 0.62f).Play(Moves.Wave);
        var cups = Enumerable.Range(-1, 3).Select(column => table.Image("cup", (205 * column, GamePlay.RestingHeight))).ToList();
        foreach (var cup in cups) PeeksOut(cup);

        // Declared ahead because the Start button's callback captures it inside the initializer
        // that creates it. The callback reads it only when pressed.
        GamePlay game = null!;
        var strokes = 0;
        game = stage.Script(new GamePlay
        {
            boxes = cups,
            yellow = item,
            parentObjForYellow = underCups,
            blackPoints = stage.Images("blank-star", 1, (-285, -396), (-215, -396), (-145, -396)),
            parentObj = stage.Group("stars"),
            yes = stage.Image("effects/star", scale: 0.75f).Hidden(),
            btnStart = stage.Button("Start", (20, -394), () => game.StartBtn(), Palette.Green),
            text = stage.Text("X 3", (270, -396), name: "rounds left"),
            text0 = never,
        });
        stage.Image(Cast.Fox, (198, -392), 0.3f, name: "counter");
        never.Node.Add(new Box { gameLv31 = game });
        // The id must be the cup's index in the list given to GamePlay, which compares it with
        // yellowBox. Before Start is pressed CheckPick ignores the click, and only the second
        // handler answers.
        foreach (var (id, cup) in cups.Index())
        {
            cup.OnClick(() => game.CheckPick(id)).OnClick(() =>
            {
                if (game.btnStart.Active) stage.Say(fox, "No peeking! Press Start.", Moves.ShakeHead);
            });
        }

        fox.Node.When(() => game.blackPoints.Count == 2, () => stage.Say(fox, "Beginner's luck. Faster!", Moves.Shrug));
        var patter = fox.Node.AddChild("(patter)").With(new FoxPatter(game, swap =>
        {
            // Three markers left give row 0 and two give row 1. With one left the row is 2 while
            // the board is rigged and 3 once it is clean, so the lines can change in mid-round.
            // Each row needs a line for every swap in a round, as swap runs from 1 to 5.
            var round = Math.Min(3 - game.blackPoints.Count, 2) + (game.IsRigged || game.blackPoints.Count > 1 ? 0 : 1);
            // A swap lasts twice game.time, so a line ends 0.3 seconds before the next: 1.7
            // seconds in the first round, 0.5 in a last round at full speed.
            stage.Say(fox, Patter[round][swap - 1], swap == 1 ? Moves.Nod : Moves.Talk, seconds: game.time * 2 - 0.3f);
        }));
        stage.WhenWon(patter.Hide);
        never.Node.WhenShown(() => stage.Say(fox, "One small change to the rules...", Moves.Nod, seconds: 3));
        never.Node.With(new DragEvents { Moved = _ => DustFlies() });
        never.Node.When(() => never.Alpha < Smudged && game.IsRigged,
            () => stage.Say(fox.Feel(Face.Worried), "Stop that! It's ink!\nPermanent ink!", Moves.ShakeHead, seconds: 3));
        // IsRigged is false in the first two rounds as well, so this condition alone doesn't mean
        // that the word was rubbed out. The watch belongs to the NEVER node, which stays hidden
        // until the last round begins.
        never.Node.When(() => !game.IsRigged, () =>
        {
            stage.Burst(blackboard, "effects/puff", 8);
            stage.Say(fox.Feel(Face.Shocked), "Noo! Now my board\nsays you can win!", Moves.Shock, seconds: 4);
        });
        stage.WhenWrong(() => stage.Say(fox, game.IsRigged ? "Ha! Read the board!" : "Wrong cup! Again.", Moves.Laugh));
        stage.WhenWon(() =>
        {
            chick.Play(Moves.Cheer);
            stage.Burst(chick.Node, "effects/star");
            stage.Say(fox.Play(Moves.Cry), "Outfoxed! Next time I use paint.", seconds: 4);
        });

        void DustFlies()
        {
            if (never.Alpha > 0 && ++strokes % StrokesPerPuff == 0) stage.Burst(never.Node, "effects/puff", 1);
        }

        // The chick's feet and tail stick out under the cup that hides her, so the cup can be followed by eye.
        void PeeksOut(Node cup)
        {
            // Hides holds only between the end of the reveal, when the item is hidden and put
            // under its cup, and the next ShowItem, which takes it out again. After a won round
            // the item is hidden too, but outside the cups, so no feet show.
            var peek = stage.In(cup).Image("peek", (0, -52), name: "peeking chick").Hidden();
            bool Hides() => item.Parent == cup && !item.Active;
            cup.When(Hides, peek.Show).When(() => !Hides(), peek.Hide);
        }

        void Chalked(Label word, Vec2 size)
        {
            word.Node.Size = size;
            Chalk chalk = null!;
            // The word reports once its alpha is below 0.6, after about fourteen drag events, and
            // then ignores further rubbing. Only Mend, 1.2 seconds later, makes it sensitive
            // again, so the fox complains once for each time it is rubbed out. The variable is
            // declared first because the callback refers to the component being created.
            chalk = word.Node.Add(new Chalk
            {
                onNoticed = () =>
                {
                    stage.Say(fox, "Hands off my board!\nWhat it says, goes.", Moves.ShakeHead, seconds: 3);
                    Tweens.Sequence(word.Node).AppendPause(1.2f).Then(() =>
                    {
                        chalk.Mend();
                        stage.Burst(word.Node, "effects/puff", 4);
                        Sound.instance.Play(Sfx.Typing);
                    });
                },
            });
        }
    }
}
