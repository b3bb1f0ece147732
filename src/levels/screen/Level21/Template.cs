namespace Level21;

/// <summary>
/// A letter machine: it sells what is spelt with the letters of its buttons, as on alphabet blocks, and a button can be pressed
/// again. The monkey is handed what was spelt.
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
        stage.Image("machine", (0, 5));
        var display = stage.Text(Spaced(""), (0, 305), 60, Palette.Yellow, "display");
        var monkey = stage.Figure("monkey", Cast.Monkey.Feeling(Face.Thinking), (-205, -435), 0.95f);
        stage.Decoy(monkey.Node, remark: "Hurry, I am starving!");
        stage.Chatter((monkey, "No banana button?"), (monkey, "A is for apple, B is for..."));

        var spelt = "";
        (string Name, Drawing Picture)[] wares =
        [
            ("Ball", "things/ball"), ("Apple", "food/apple"), ("Nest", "nest"),
            ("Duck", Cast.Duck), ("Pig", Cast.Pig), ("Fish", Cast.Fish),
        ];
        stage.Script(new GamePlay { objs = [.. wares.Select((ware, slot) => Button(ware.Name, ware.Picture, slot))] });

        stage.WhenLost(() =>
        {
            Serve("sock");
            stage.Say(monkey.Play(Moves.Sulk), $"I cannot eat a {spelt}!");
        });
        stage.WhenWon(() =>
        {
            var banana = Serve("banana");
            stage.Burst(banana, "effects/sparkle");
            stage.Say(monkey.Play(Moves.Cheer), "B, A, NA, NA... yum!", seconds: 4);
            Tweens.Delay(1, () =>
            {
                banana.Hide();
                monkey.Hold(stage.Art("banana"), 0.6f);
                monkey.Play(Moves.Eat);
                stage.Burst(monkey.Node, "effects/heart", 5);
            }, monkey.Node);
        });

        Node Button(string name, Drawing picture, int slot)
        {
            var button = stage.Image("button", ((slot % 3 - 1) * 176, 152 - slot / 3 * 182), name: name);
            for (var tap = 0; tap < Word.Length; tap++)
            {
                stage.In(button).Text("", (-60 + tap * 24, 62), 30, Palette.RedShade).Node.Hide();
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
            display.Text = Spaced(spelt.Length < Word.Length ? new('?', spelt.Length) : spelt);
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

    static string Spaced(string letters) => string.Join<char>(' ', letters.PadRight(Word.Length, '_'));
}
