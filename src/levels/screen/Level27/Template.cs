namespace Level27;

/// <summary>
/// Shut the ports and the stowaway still slips away, up the rigging to the crow's nest. Only with its lid down as well is
/// there nowhere left to run.
/// </summary>
[Template("LevelData/Level27")]
sealed class Template : ScreenTemplate
{
    const int Ports = 3, Nest = Ports, Holes = Ports + 1;
    const float PortPitch = 175, PortY = -195, DeckY = -150;

    /// <summary>How far from the middle a mouse caught at the middle port steps, so that the tick leaves it in view.</summary>
    const float ClearOfTick = 120;

    static readonly Vec2 NestAt = (101, 178);
    static readonly Vec2 OverNestRim = (0, 40), LidOnRim = (0, 55);
    static readonly string[] Taunts = ["Too slow!", "Over here!", "So many ways out!"];

    protected override void Build(Stage stage)
    {
        stage.Ask("A stowaway ate the cheese.\nCatch that mouse!",
            tip: "It climbs to the crow's nest too. Shut every other way out, the nest's lid as well, then click the mouse.");
        stage.Backdrop("open-sea");
        var captain = stage.Figure("captain", Cast.Pirate.Feeling(Face.Angry), (-190, DeckY), 0.82f);
        stage.Image("ship", (0, -50));
        var stowaway = stage.Figure("stowaway", Cast.Mouse.Wearing("airborne").Feeling(Face.Worried), NestAt, 0.55f);
        stage.In(stowaway.Node.Hidden()).Image("white-flag", (92, 25)).Tilted(-14);
        var feetToPlace = stowaway.Node.LocalPosition - NestAt;

        var parrot = stage.Figure("parrot", Cast.Bird.Fur(Palette.Green), (235, 128), 0.5f);
        stage.Decoy(captain.Node, parrot, "Awk! Batten down the hatches!");
        stage.In(stage.Framed()).Image("waves", (0, -378));

        var game = stage.Script(new GamePlay
        {
            gateStates = [true, true, true, true],
            mouses = new Node[Holes],
            gateObjs = new Node[Holes],
            activeMousePosition = 1,
        });
        var escapes = 0;
        var caughtIn = game.activeMousePosition;
        var holes = new Node[Holes];
        for (var index = 0; index < Ports; index++) AddPort(index);
        AddNest();

        stage.WhenWon(() =>
        {
            // It gives itself up where it was cornered: up on the nest's lid, or out on the deck by its port, clear of the tick.
            var hole = holes[caughtIn].LocalPosition;
            var onDeck = new Vec2(Math.Abs(hole.X) < ClearOfTick ? ClearOfTick : hole.X, DeckY) + feetToPlace;
            stowaway.Node.LocalPosition = caughtIn == Nest ? hole + OverNestRim : onDeck;
            stowaway.Node.InFront();
            stowaway.Node.Show();
            stage.Burst(stowaway.Play(Moves.HandsUp).Node, "effects/puff", 6);
            stage.Say(stowaway, "Truce! Any pudding?", seconds: 4);
            captain.Play(Moves.Dance);
        });

        void AddPort(int index)
        {
            var port = stage.Image("port", ((index - 1) * PortPitch, PortY)).OnClick(() => game.CloseOrOpen(index));
            holes[index] = port;
            var opening = stage.In(port).Group("opening", (0, -28), (98, 100)).With(new RectClip { CornerRadius = 6 });
            AddMouse(index, stage.In(opening), Vec2.Zero, feet: -92).WhenShown(() =>
            {
                if (escapes > 0) stage.Say(port, Taunts[(escapes - 1) % Taunts.Length], 1.2f);
            });

            var hatch = game.gateObjs[index] = stage.In(port).Image("hatch", opening.LocalPosition).Hidden();
            port.When(() => !hatch.Active, () => port.HideVariant("shut"));
            hatch.WhenShown(() =>
            {
                port.ShowVariant("shut");
                Sound.instance.Play(Sfx.Thud);
            });
        }

        void AddNest()
        {
            // The mouse sits behind the basket, so only its head shows over the rim.
            var mouse = AddMouse(Nest, stage, NestAt + OverNestRim, feet: -30);
            var nest = holes[Nest] = stage.Image("nest", NestAt).OnClick(() => game.CloseOrOpen(Nest));
            mouse.WhenShown(() =>
            {
                // The captain shouts it from the deck, so that no bubble hides the nest.
                parrot.React(Moves.Shock);
                stage.Say(captain, "Blast! It's up the mast!", Moves.Angry);
            });
            var lid = game.gateObjs[Nest] = stage.In(nest).Image("nest-lid", LidOnRim).Hidden();
            lid.WhenShown(() => Sound.instance.Play(Sfx.Thud));
        }

        Node AddMouse(int index, Stage hole, Vec2 at, float feet)
        {
            var mouse = game.mouses[index] = hole.Area("mouse", at, (98, 100));
            stage.In(mouse).Figure("(figure)", Cast.Mouse.Wearing("airborne").Feeling(Face.Sly), (0, feet), 0.56f);
            mouse.Active = index == game.activeMousePosition;
            return mouse.OnClick(game.MouseClick).OnClick(() =>
            {
                escapes++;
                caughtIn = index;
                stage.Hush();
                Sound.instance.Play(Sfx.Whoosh);
            });
        }
    }
}
