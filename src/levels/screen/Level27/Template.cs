namespace Level27;

/// <summary>No hand is quick enough for the stowaway. The flaps over the ports are not decoration: they shut.</summary>
[Template("LevelData/Level27")]
sealed class Template : ScreenTemplate
{
    const int Ports = 4;
    const float PortPitch = 142, PortY = -195;

    static readonly Vec2 NestAt = (101, 178);
    static readonly string[] Taunts = ["Too slow!", "Over here!", "So many windows!"];

    protected override void Build(Stage stage)
    {
        stage.Ask("A stowaway ate the cheese.\nCatch that mouse!",
            tip: "Click the three empty ports to shut their hatches, then click the mouse.");
        stage.Backdrop("open-sea");
        var captain = stage.Figure("captain", Cast.Pirate.Feeling(Face.Angry), (-190, -145), 0.9f);
        stage.Image("ship", (0, -50));
        var stowaway = stage.Figure("stowaway", Cast.Mouse.Wearing("airborne").Feeling(Face.Worried), NestAt - (0, 12), 0.55f);
        stage.In(stowaway.Node.Hidden()).Image("white-flag", (92, 25)).Tilted(-14);
        stage.Image("nest", NestAt);
        stage.In(stage.Framed()).Image("waves", (0, -378));

        var game = stage.Script(new GamePlay
        {
            gateStates = [.. Enumerable.Repeat(true, Ports)],
            mouses = new Node[Ports],
            gateObjs = new Node[Ports],
            activeMousePosition = 2,
        });
        var escapes = 0;
        foreach (var index in Enumerable.Range(0, Ports))
        {
            var port = stage.Image("port", ((index - 1.5f) * PortPitch, PortY)).OnClick(() => game.CloseOrOpen(index));
            var opening = stage.In(port).Group("opening", (0, -28), (98, 100)).With(new RectClip { CornerRadius = 6 });
            var mouse = game.mouses[index] = stage.In(opening).Area("mouse", Vec2.Zero, opening.Size);
            stage.In(mouse).Figure("(figure)", Cast.Mouse.Feeling(Face.Sly), (0, -92), 0.56f);
            mouse.Active = index == game.activeMousePosition;
            mouse.OnClick(game.MouseClick).OnClick(() =>
            {
                escapes++;
                stage.Hush();
                Sound.instance.Play(Sfx.Whoosh);
            });
            mouse.WhenShown(() =>
            {
                if (escapes % Ports > 0) stage.Say(port, Taunts[escapes % Ports - 1], 1.2f);
                else if (escapes > 0) stage.Say(captain, "Arr! Batten down the hatches!", Moves.Angry);
            });

            var hatch = game.gateObjs[index] = stage.In(port).Image("hatch", opening.LocalPosition).Hidden();
            port.When(() => !hatch.Active, () => port.ChangeArt(art => art.Without("shut")));
            hatch.WhenShown(() =>
            {
                port.ShowVariant("shut");
                Sound.instance.Play(Sfx.Thud);
            });
        }
        stage.Decoy(captain.Node, remark: "He always has another way out!");

        stage.WhenWon(() =>
        {
            stowaway.Node.Show();
            stage.Burst(stowaway.Play(Moves.HandsUp).Node, "effects/puff", 6);
            stage.Say(stowaway, "Truce! Any pudding?", seconds: 4);
            captain.Play(Moves.Dance);
        });
    }
}
