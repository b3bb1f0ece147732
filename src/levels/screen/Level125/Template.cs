namespace Level125;

/// <summary>The telephone wire runs on past both edges of the picture, and so do the birds on it: swipe to see the rest.</summary>
[Template("LevelData/Level125")]
sealed class Template : ScreenTemplate
{
    const float PageWidth = 720, PageHeight = 320, WireY = 200, Sag = 40;
    static readonly float[] LeftBirds = [-120, 150], MiddleBirds = [-220, -40, 170], RightBirds = [-170, 30, 200];

    /// <summary>The digit pad fills the pavement below the street, so that the box to type into shows from the start.</summary>
    const string Digits = "1234567890";
    static readonly Vec2 PadAt = (0, -290), AdaAt = (-235, -130);

    protected override void Build(Stage stage)
    {
        stage.Ask("How many birds are\nsitting on the wire?",
            tip: "The wire runs on past the edges. Swipe the sky left and right to see the rest: 2 + 3 + 3. Type 8 and press OK.");
        stage.Backdrop("places/street no-lamp");
        var view = stage.In(stage.Framed("street view")).Group("sky", (0, WireY), (PageWidth, PageHeight));
        var strip = stage.In(view).Area("page strip", Vec2.Zero, view.Size);
        var left = Page(stage.In(strip).Area("left page", (-PageWidth, 0), view.Size), LeftBirds, pole: -250);
        var right = Page(stage.In(strip).Area("right page", (PageWidth, 0), view.Size), RightBirds, pole: 250);
        Page(strip, MiddleBirds, pole: null);
        strip.Add(new MoveHorizontalBar { leftGroup = left, rightGroup = right });

        var ada = stage.Figure("Ada", Cast.Girl.Feeling(Face.Thinking), AdaAt, 0.55f);
        // The pad is made first, to put the box where its own display would be; no key is pressed before the level wakes.
        var (field, game) = ((TextField)null!, (GamePlay)null!);
        var screen = stage.KeyPad(PadAt, Digits, key => Press(key.Name), columns: 5).Node.Parent!.Hidden();
        field = Ui.TextField(screen.Parent!, "answer", "How many?", screen.LocalPosition, width: screen.Size.X);
        game = stage.Script(new GamePlay { ansInput = field });
        stage.Root.Add(new LevelEndedDisplay());
        field.OnSubmit = _ => game.CheckWin();

        ada.Node.OnClick(() => stage.Say(ada, "Such a long wire. Where does it go?", Moves.Point));
        stage.WhenWrong(() => stage.Say(ada, "Hmm. Have I seen the whole wire?", Moves.Think));
        stage.WhenWon(() =>
        {
            foreach (var bird in stage.Root.GetAllInChildren<Sprite>().Where(sprite => sprite.Node.Name == "bird"))
                stage.In(bird.Node).Emitter("effects/music-note", (0, 40), perSecond: 1.5f);
            stage.Say(ada.Feel(Face.Happy).Play(Moves.Cheer), "Eight! A whole choir!", seconds: 4);
        });

        // The pad's digits type into the box, as the keyboard does once the box is clicked.
        void Press(string key)
        {
            if (key == "Clear") game.ClearInputText();
            else if (key == "OK") game.CheckWin();
            else if (field.Text.Length < field.MaxLength) field.Text += key;
        }

        Node Page(Node page, float[] birds, float? pole)
        {
            var on = stage.In(page);
            if (pole is { } x) on.Image("pole", (x, -150));
            on.Image("wire", (0, 10));
            foreach (var x2 in birds) on.Image("animals/bird", (x2, WireAt(x2) + 36), 0.4f, "bird");
            return page;
        }

        // Where the sagging wire is, from the page's middle.
        static float WireAt(float x) => 10 + 20 - Sag * (1 - x * x / (PageWidth / 2 * PageWidth / 2));
    }
}
