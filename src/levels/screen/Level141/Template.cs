/*
 * Sets up the station scene and wires its controls to one GamePlay script. The pictures are made
 * first, because the script's initializer takes them, and the click handlers come after it because
 * they call it. A click on a drink button goes to TurnOnOffBtn, START goes to TurnOffBtn, and the
 * lever's component holds the same script. The order of Drinks ties the parts together: an index
 * there is also a button's place in the row, its id and its picture's position in sps.
 */
namespace Level141;

/// <summary>
/// A coffee machine on the platform. Its big button only shuffles the lights; the machine brews with the lever on its side,
/// and only the lit drink comes out.
/// </summary>
[Template("LevelData/Level141")]
sealed class Template : ScreenTemplate
{
    const float ButtonStep = 74;
    const float IconScale = 0.36f;
    static readonly Vec2 MachineAt = (-20, 20), PanelAt = (-20, 191), CupAt = (-20, -100), CounterAt = (70, -330);
    static readonly string[] Drinks = ["espresso", "cappuccino", "tea", "cocoa"];

    protected override void Build(Stage stage)
    {
        stage.Ask("One cappuccino, please!\nThe train leaves in a minute",
            tip: "Light the cup with white foam, then pull the red lever on the machine's side down to brew.");
        stage.Backdrop("places/station");
        stage.Image("coffee-machine", MachineAt, 0.95f, "coffee machine");
        var commuter = stage.Figure("commuter", Cast.Man.Wearing("top:coat").Feeling(Face.Asleep), (-235, -448), 0.55f);

        var buttons = new List<OnOrOff>();
        for (var id = 0; id < Drinks.Length; id++)
        {
            // Centres the row on the panel: with four drinks the factor is id - 1.5, so the
            // buttons stand at -111, -37, 37 and 111 from its middle.
            var at = PanelAt + ((id - (Drinks.Length - 1) / 2f) * ButtonStep, 0);
            var button = stage.Image("button", at, 0.66f, $"{Drinks[id]} button");
            stage.In(button).Image($"drink {Drinks[id]}", scale: IconScale, name: $"{Drinks[id]} icon");
            buttons.Add(button.Add(new OnOrOff { id = id }));
        }

        var brewing = stage.Image("brewing", (-20, -5), 0.5f).Hidden();
        var cup = stage.Image("drink", CupAt, 0.7f, "cup");
        // The served drink is placed at the same CounterAt, so the spot and the picture move
        // together when it changes.
        var counter = stage.Group("counter spot", CounterAt);
        var caption = stage.Text("", (115, -262), 26, name: "caption");
        var served = stage.Image("drink", CounterAt, name: "served drink").Hidden();
        // buttons[1] is the cappuccino only because that is the second entry in Drinks; after a
        // reorder this index has to follow.
        var game = stage.Script(new GamePlay
        {
            hatCf = brewing,
            transCf = cup,
            transPoint = counter,
            imgCf = served.Add(new ChangeImgCfAfter { sps = [.. Drinks.Select(drink => stage.Art($"drink {drink}"))], txt = caption }),
            onOffMain = buttons[1],
            spOff = stage.Art("button"),
            spOn = stage.Art("button on"),
            onOrOffs = buttons,
        });
        foreach (var button in buttons) button.Node.OnClick(() => game.TurnOnOffBtn(button));

        var lever = stage.Image("lever", (216, 60), 0.8f, "lever").HingedAt((0.12f, 0.5f));
        lever.Add(new RotateWindshieldWiper { gamePlay = game });
        // The handler reads onOffMain at the click, so it passes whichever button the field holds
        // by then.
        var start = stage.Button("START", (215, -235), () =>
        {
            game.TurnOffBtn(game.onOffMain);
            stage.Say(commuter, "Clunk. The lights jumped. No coffee.");
        }, Palette.Green, width: 170);

        served.WhenShown(start.Hide);

        stage.Decoy(commuter.Node, commuter, "Zzz... coffee... with foam...");
        stage.WhenLost(() => stage.Say(commuter.Feel(Face.Sad), "That's not what I asked for!", Moves.ShakeHead));
        stage.WhenWon(() =>
        {
            stage.Burst(served, "effects/heart");
            stage.Say(commuter.Feel(Face.Happy), "Foam! Now I'm awake.", Moves.Cheer);
        });
    }
}
