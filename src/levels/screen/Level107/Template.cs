namespace Level107;

/// <summary>
/// A tomb door with a password box and an enter button that turns everything away. The box says what to do: enter the word
/// "password". The door hears it as it is typed, on the keyboard or on the letter keys under the box.
/// </summary>
[Template("LevelData/Level107")]
sealed class Template : ScreenTemplate
{
    const string Password = "password";

    /// <summary>Tuned so that a handful of notches of the wheel make the carving readable.</summary>
    const float ZoomSpeed = 0.35f;

    const float PictureMin = 1, PictureMax = 2.6f, DoorLift = 330, DoorSeconds = 1.2f;

    /// <summary>The door is drawn smaller than its art, so that the box and the letter keys fit on the floor below it.</summary>
    const float DoorScale = 0.85f;

    static readonly Vec2 DoorAt = (0, 50), PictureAt = (-217, 255), CarvingOnPicture = (110, -141), ExplorerAt = (235, -118);

    /// <summary>A touch screen has no keyboard, so the letters are on the floor, all of them, in order, and a key to rub out.</summary>
    const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    const int KeysInARow = 9;
    static readonly Vec2 KeyPitch = (74, 72), KeyboardAt = (0, -330), BoxAt = (-110, -162), EnterAt = (215, -162);
    const float BoxWidth = 420, EnterWidth = 200;

    protected override void Build(Stage stage)
    {
        stage.Ask("The tomb is locked.\nEnter the password!",
            tip: "Do what the box says: type the word password into it. The button never works.");
        stage.Backdrop("tomb");
        var framed = stage.In(stage.Framed());
        var door = framed.Image("door", DoorAt, DoorScale, name: "door");
        var disk = framed.Image("sun-disk", (0, 300), 0.8f, name: "sun disk").Hidden();
        var explorer = stage.Figure("explorer", Cast.Detective, ExplorerAt, 0.8f).Play(Moves.Think);

        // It grows from its top left corner, so that the carving stays in the frame.
        var picture = framed.Image("pyramid", PictureAt, name: "pyramid picture").HingedAt((0, 1));
        framed.In(picture).Text("Do as the box tells you.", CarvingOnPicture, 10, Palette.Ink, name: "carving");
        picture.Add(new Pyramid { zoomSpeed = ZoomSpeed, minScale = PictureMin, maxScale = PictureMax });

        var box = Ui.TextField(stage.Here, "password box", "Enter password", BoxAt, BoxWidth);
        var game = stage.Script(new GamePlay { text = box, circle = disk, winText = "Open sesame... I mean, password!" });
        stage.Button("Enter", EnterAt, game.ClickBtn, Palette.Orange, EnterWidth);
        stage.Keyboard(KeyboardAt, Letters, key => Press(key.Name), KeysInARow, KeyPitch);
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

        // The letter keys type into the box as the keyboard does, in small letters as a phone's would.
        void Press(string key)
        {
            if (key == "Del") box.Text = box.Text[..Math.Max(0, box.Text.Length - 1)];
            else if (box.Text.Length < box.MaxLength) box.Text += key.ToLowerInvariant();
        }
    }
}
