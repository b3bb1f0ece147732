namespace Level31;

/// <summary>The fox's board always tells the truth. For the last round he adds a word to it, but only in chalk.</summary>
[Template("LevelData/Level31")]
sealed class Template : ScreenTemplate
{
    const float CupsY = -165;

    protected override void Build(Stage stage)
    {
        stage.Ask("Follow the chick.\nBeat the fox three times!",
            tip: "Watch the chick's cup. In the last round, rub the word NEVER off the board before you pick.");
        stage.Backdrop("booth");
        var fox = stage.Figure("fox", Cast.Fox.Feeling(Face.Sly), (-185, -82), 1.2f);
        stage.Decoy(fox.Node, remark: "Whatever my board says, goes.");
        var board = stage.In(stage.Image("board", (150, 205)));
        board.Text("You can", (0, 48), 42, Palette.White);
        board.Text("win!", (0, -72), 42, Palette.White);
        var never = board.Text("NEVER", (0, -12), 54, Palette.Yellow);
        never.Node.Tilted(5).Hidden().Size = (270, 100);

        var table = stage.In(stage.Group("table", (0, CupsY - GamePlay.RestingHeight)));
        var underCups = table.Group("under the cups");
        var item = stage.In(underCups).Group("item").Hidden();
        var chick = stage.In(item).Figure("chick", Cast.Chick, (0, -64), 0.62f).Play(Moves.Wave);
        var cups = Enumerable.Range(-1, 3).Select(column => table.Image("cup", (205 * column, GamePlay.RestingHeight))).ToList();

        GamePlay game = null!;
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
        stage.Image(Cast.Chick, (195, -388), 0.42f, name: "counter");
        never.Node.Add(new Box { gameLv31 = game });
        foreach (var (id, cup) in cups.Index())
        {
            cup.OnClick(() => game.CheckPick(id)).OnClick(() =>
            {
                if (game.btnStart.Active) stage.Say(fox, "No peeking! Press Start.", Moves.ShakeHead);
            });
        }

        fox.Node.When(() => game.blackPoints.Count == 2, () => stage.Say(fox, "Beginner's luck. Faster!", Moves.Shrug));
        never.Node.WhenShown(() => stage.Say(fox, "One small change to the rules...", Moves.Nod, seconds: 3));
        never.Node.When(() => !game.IsRigged, () => stage.Say(fox.Feel(Face.Worried), "Hey! My best word!", Moves.Shock));
        stage.WhenWrong(() => stage.Say(fox, game.IsRigged ? "Ha! Read the board!" : "Wrong cup! Again.", Moves.Laugh));
        stage.WhenWon(() =>
        {
            chick.Play(Moves.Cheer);
            stage.Burst(chick.Node, "effects/star");
            stage.Say(fox.Play(Moves.Cry), "Outfoxed! Next time I use paint.", seconds: 4);
        });
    }
}
