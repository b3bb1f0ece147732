namespace Level21;

/// <summary>
/// A letter machine: it sells what is spelt with the letters of its buttons, as on alphabet blocks, and a button can be pressed
/// again. The monkey is handed what was spelt, and the machine owns up to wrong letters only once all six are in.
/// </summary>
[Template("LevelData/Level21")]
sealed class Template : ScreenTemplate
{
    const string Word = "BANANA";

    static readonly Vec2 Chute = (95, -250);

    protected override void Build(Stage stage)
    {
        stage.Ask("Order a BANANA\nin six clicks",
            tip: "Spell it with the buttons' letters: B for Ball, A for Apple, N for Nest, then A, N, A again. Mind, the buttons move!");
        stage.Backdrop("places/station");
        var machine = stage.Image("machine", (0, 5));
        var display = Enumerable.Range(0, Word.Length)
            .Select(place => stage.Text("_", ((place - 2.5f) * 54, 305), 60, Palette.Yellow, "display")).ToList();
        var monkey = stage.Figure("monkey", Cast.Monkey.Feeling(Face.Thinking), (-205, -435), 0.95f);
        stage.Decoy(monkey.Node, remark: "Hurry, I am starving!");
        stage.Chatter((monkey, "No banana button?"), (monkey, "A is for apple, B is for..."));

        var spelt = "";
        (string Name, Drawing Picture)[] wares =
        [
            ("Ball", "things/ball"), ("Apple", "food/apple"), ("Nest", "nest"),
            ("Duck", Cast.Duck), ("Pig", Cast.Pig), ("Fish", Cast.Fish),
        ];
        var buttons = wares.Select((ware, slot) => Button(ware.Name, ware.Picture, slot)).ToList();
        var game = stage.Script(new GamePlay { objs = buttons });

        stage.WhenLost(() =>
        {
            // Only now does the machine say which letters it took amiss, on its screen and on the buttons.
            foreach (var tap in Enumerable.Range(0, game.judged.Count).Where(tap => !game.judged[tap]))
            {
                display[tap].Color = Palette.Red;
                display[tap].Node.PunchScale(Vec2.All(0.4f), 0.6f, 6);
                var button = buttons.First(button => button.Children[tap].Active);
                button.Children[tap].Require<Label>().Color = Palette.Red;
                button.PunchAngle(8, 0.5f, 6);
            }
            Serve("sock");
            stage.Say(monkey.Play(Moves.Sulk), $"I cannot eat a {spelt}!");
        });
        stage.WhenWon(() =>
        {
            // The machine is as pleased as the monkey: its letters dance, it shudders, and out drops the order.
            foreach (var (place, letter) in display.Index())
            {
                Tweens.Sequence(letter.Node)
                    .AppendPause(place * 0.08f)
                    .Append(letter.Node.MoveLocalYTo(345, 0.15f).Eased(Ease.OutQuad))
                    .Append(letter.Node.MoveLocalYTo(305, 0.15f).Eased(Ease.InQuad));
            }
            machine.PunchAngle(2.5f, 0.6f, 8);
            stage.Say(monkey.Play(Moves.Cheer), "B, A, NA, NA... yum!", seconds: 3);
            Node? banana = null;
            Tweens.Sequence(monkey.Node)
                .AppendPause(0.3f)
                .AppendCall(() => stage.Burst(banana = Serve("banana"), "effects/sparkle"))
                .AppendPause(0.7f)
                .AppendCall(() =>
                {
                    banana!.Hide();
                    monkey.Hold(stage.Art("banana"), 0.6f);
                    monkey.Play(Moves.Eat);
                    stage.Burst(monkey.Node, "effects/heart", 5);
                })
                .AppendPause(1.1f)
                .AppendCall(() => WearThePeel(stage, monkey));
        });

        Node Button(string name, Drawing picture, int slot)
        {
            var button = stage.Image("button", ((slot % 3 - 1) * 176, 152 - slot / 3 * 182), name: name);
            for (var tap = 0; tap < Word.Length; tap++)
            {
                stage.In(button).Text("", (-60 + tap * 24, 62), 30, Palette.Ink).Node.Hide();
            }
            var size = stage.Art(picture).Size;
            stage.In(button).Image(picture, (10, -8), MathF.Min(118 / size.X, 100 / size.Y));
            var block = Ui.Card(button, "letter", (-50, -50), Vec2.All(50), Palette.Yellow, 12).Node;
            stage.In(block).Text($"{name[0]}", (0, -1), 38, Palette.Ink);

            return button.OnClick(() => Enter(name[0]))
                .With(new ObjThings { ids = [.. Enumerable.Range(0, Word.Length).Where(tap => Word[tap] == name[0])] });
        }

        void Enter(char letter)
        {
            spelt += letter;
            // The machine keeps the order to itself until the sixth letter: a slip shows only at the end.
            foreach (var (place, shown) in display.Index())
            {
                shown.Text = place >= spelt.Length ? "_" : spelt.Length < Word.Length ? "?" : $"{spelt[place]}";
            }
            display[spelt.Length - 1].Node.PunchScale(Vec2.All(0.3f), 0.3f, 4);
            Sound.instance.Play(Sfx.Pop);
        }

        Node Serve(Drawing order)
        {
            var served = stage.Image(order, Chute);
            served.Scale = Vec2.Zero;
            served.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
            Sound.instance.Play(Sfx.Thud);
            return served;
        }
    }

    /// <summary>What is left of the banana is tossed up, and comes down on the monkey's head.</summary>
    static void WearThePeel(Stage stage, Figure monkey)
    {
        monkey.Node.Find("held")?.Destroy();
        var peel = stage.In(monkey.Puppet.Joint("head")).Image("peel", (0, 140), 0.8f, "peel");
        peel.Scale = Vec2.Zero;
        peel.ScaleTo(0.8f, 0.35f).Eased(Ease.OutBack);
        Sound.instance.Play(Sfx.Boing);
        monkey.Play(Moves.Laugh);
        stage.Say(monkey, "...and a free hat!", seconds: 3);
    }
}
