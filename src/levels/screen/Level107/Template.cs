namespace Level107;

/// <summary>
/// A tomb door with a password box and an enter button that turns everything away. The box says what to do: enter the word
/// "password". The door hears it as it is typed.
/// </summary>
[Template("LevelData/Level107")]
sealed class Template : ScreenTemplate
{
    const string Password = "password";

    /// <summary>Tuned so that a handful of notches of the wheel make the carving readable.</summary>
    const float ZoomSpeed = 0.35f;

    const float PictureMin = 1, PictureMax = 2.6f, DoorLift = 330, DoorSeconds = 1.2f;
    static readonly Vec2 DoorAt = (0, 8), PictureAt = (-205, 255), CarvingOnPicture = (110, -141);

    protected override void Build(Stage stage)
    {
        stage.Ask("The tomb is locked.\nEnter the password!",
            tip: "Do what the box says: type the word password into it. The button never works.");
        stage.Backdrop("tomb");
        var framed = stage.In(stage.Framed());
        var door = framed.Image("door", DoorAt, name: "door");
        var disk = framed.Image("sun-disk", (0, 300), 0.8f, name: "sun disk").Hidden();
        var explorer = stage.Figure("explorer", Cast.Detective, (235, -190), 0.8f).Play(Moves.Think);

        // It grows from its top left corner, so that the carving stays in the frame.
        var picture = framed.Image("pyramid", PictureAt, name: "pyramid picture").HingedAt((0, 1));
        framed.In(picture).Text("Do as the box tells you.", CarvingOnPicture, 10, Palette.Ink, name: "carving");
        picture.Add(new Pyramid { zoomSpeed = ZoomSpeed, minScale = PictureMin, maxScale = PictureMax });

        var box = Ui.TextField(stage.Here, "password box", "Enter password", (0, -262), 380);
        var game = stage.Script(new GamePlay { text = box, circle = disk, winText = "Open sesame... I mean, password!" });
        stage.Button("Enter", (0, -366), game.ClickBtn, Palette.Orange, 200);
        box.OnSubmit = _ => game.ClickBtn();
        box.OnChanged = typed =>
        {
            if (string.Equals(typed.Trim(), Password, StringComparison.OrdinalIgnoreCase)) game.OpenDoor();
        };

        stage.Decoy(door, explorer, "Solid stone. It needs the password.");
        stage.WhenWrong(() => stage.Say(explorer.Play(Moves.ShakeHead), "Wrong again? What does it want?"));
        disk.WhenShown(() =>
        {
            Sound.instance.Play(Sfx.Reveal);
            door.MoveLocalYTo(door.LocalPosition.Y + DoorLift, DoorSeconds);
            stage.Say(explorer.Feel(Face.Happy).Play(Moves.Cheer), "It did say \"Enter password\"!");
        });
    }
}
