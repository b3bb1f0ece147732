namespace Level21;

/// <summary>The machine sells what is spelt with the first letters of its buttons, and a button can be pressed again.</summary>
[Template("LevelData/Level21")]
sealed class Template : ScreenTemplate
{
    const string Word = "BANANA";

    static readonly Vec2 Chute = (95, -250);

    protected override void Build(Stage stage)
    {
        stage.Ask("Order a BANANA\nin six clicks",
            tip: "Spell it with first letters: Ball, Apple, Nest, Apple, Nest, Apple. Mind, the buttons move!");
        stage.Backdrop("places/station");
        stage.Image("machine", (0, 5));
        var display = stage.Text(Spaced(""), (0, 305), 60, Palette.Yellow, "display");
        var monkey = stage.Figure("monkey", Cast.Monkey.Feeling(Face.Thinking), (-205, -435), 0.95f);
        stage.Decoy(monkey.Node, remark: "Hurry, I am starving!");
        stage.Chatter((monkey, "No banana button?"), (monkey, "A is for apple..."));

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
            stage.Burst(Serve("banana"), "effects/sparkle");
            stage.Say(monkey.Play(Moves.Cheer), "B, A, NA, NA... yum!", seconds: 4);
        });

        Node Button(string name, Drawing picture, int slot)
        {
            var button = stage.Image("button", ((slot % 3 - 1) * 176, 152 - slot / 3 * 182), name: name);
            for (var tap = 0; tap < Word.Length; tap++)
            {
                stage.In(button).Text("", (-60 + tap * 24, 62), 30, Palette.RedShade).Node.Hide();
            }
            var size = stage.Art(picture).Size;
            stage.In(button).Image(picture, (0, -12), MathF.Min(140 / size.X, 115 / size.Y));

            return button.OnClick(() => Enter(name[0]))
                .With(new ObjThings { ids = [.. Enumerable.Range(0, Word.Length).Where(tap => Word[tap] == name[0])] });
        }

        void Enter(char letter)
        {
            spelt += letter;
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
