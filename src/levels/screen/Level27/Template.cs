namespace Level27;

/// <summary>Three ports shut. But each slam makes the captain blow his top, and under his hat is a fourth hole.</summary>
[Template("LevelData/Level27")]
sealed class Template : ScreenTemplate
{
    const int Ports = 3, Hat = Ports;
    const float PortPitch = 175, PortY = -195;

    // Measured from the captain's neck.
    const float HatOn = 150, HatBlown = 325;

    static readonly Vec2 NestAt = (101, 178);
    static readonly string[] Taunts = ["Too slow!", "Over here!", "So many ways out!"];

    protected override void Build(Stage stage)
    {
        stage.Ask("A stowaway ate the cheese.\nCatch that mouse!",
            tip: "Shut the two empty ports. Then click the captain's hat back down, and click the mouse.");
        stage.Backdrop("open-sea");
        var captain = stage.Figure("captain", Cast.Pirate.Without("hat:pirate").Feeling(Face.Angry), (-190, -150), 0.82f);
        stage.Image("ship", (0, -50));
        var stowaway = stage.Figure("stowaway", Cast.Mouse.Wearing("airborne").Feeling(Face.Worried), NestAt - (0, 12), 0.55f);
        stage.In(stowaway.Node.Hidden()).Image("white-flag", (92, 25)).Tilted(-14);
        stage.Image("nest", NestAt);

        // The parrot does the talking, since a bubble over the captain would hide his hat.
        var parrot = stage.Figure("parrot", Cast.Bird.Fur(Palette.Green), (205, 138), 0.5f);
        stage.Decoy(captain.Node, parrot, "Awk! Batten down the hatches!");
        stage.In(stage.Framed()).Image("waves", (0, -378));

        var game = stage.Script(new GamePlay
        {
            gateStates = [true, true, true, false],
            mouses = new Node[Ports + 1],
            gateObjs = new Node[Ports + 1],
            activeMousePosition = 1,
        });
        var escapes = 0;
        for (var index = 0; index < Ports; index++) AddPort(index);
        AddHat();

        stage.WhenWon(() =>
        {
            stowaway.Node.Show();
            stage.Burst(stowaway.Play(Moves.HandsUp).Node, "effects/puff", 6);
            stage.Say(stowaway, "Truce! Any pudding?", seconds: 4);
            captain.Play(Moves.Dance);
        });

        void AddPort(int index)
        {
            var port = stage.Image("port", ((index - 1) * PortPitch, PortY)).OnClick(() => game.CloseOrOpen(index));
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
                if (game.gateStates[Hat]) return;
                game.CloseOrOpen(Hat);
                stage.Say(parrot, "Awk! He's blown his top!");
                captain.React(Moves.Angry);
            });
        }

        void AddHat()
        {
            var head = stage.In(captain.Puppet.Joint("head"));
            var steam = head.Emitter("effects/puff", (0, HatOn + 10), perSecond: 5);
            AddMouse(Hat, head, (0, HatOn + 66), feet: -60).WhenShown(() => stage.Say(parrot, "Keep your hat on!"));
            var hat = head.Image("hat", (0, HatOn)).OnClick(() => game.CloseOrOpen(Hat));
            var isOn = game.gateObjs[Hat] = head.Group("(hat on)");
            hat.When(() => isOn.Active, () => Lift(HatOn)).When(() => !isOn.Active, () => Lift(HatBlown));

            void Lift(float height)
            {
                steam.Active = !isOn.Active;
                hat.MoveLocalYTo(height, 0.25f).Eased(Ease.OutBack);
            }
        }

        Node AddMouse(int index, Stage hole, Vec2 at, float feet)
        {
            var mouse = game.mouses[index] = hole.Area("mouse", at, (98, 100));
            stage.In(mouse).Figure("(figure)", Cast.Mouse.Wearing("airborne").Feeling(Face.Sly), (0, feet), 0.56f);
            mouse.Active = index == game.activeMousePosition;
            return mouse.OnClick(game.MouseClick).OnClick(() =>
            {
                escapes++;
                stage.Hush();
                Sound.instance.Play(Sfx.Whoosh);
            });
        }
    }
}
