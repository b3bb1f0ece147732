namespace Level145;

/// <summary>
/// The full moon stares in at a boy who cannot sleep, and the thin curtain only dims it. Put the moon away in the toy chest,
/// then draw the curtain, and the room goes dark.
/// </summary>
[Template("LevelData/Level145")]
sealed class Template : ScreenTemplate
{
    const float WindowLeft = -178, CurtainMin = 70, CurtainMax = 300, CurtainHeight = 290, WindowWidth = 276;
    static readonly Vec2 WindowAt = (-40, 190);
    static readonly Color Night = Color.Hex(0x9ea6d8);

    protected override void Build(Stage stage)
    {
        stage.Ask("The moon keeps the boy awake.\nMake his room dark!",
            tip: "The curtain is too thin. First hide the moon behind the little cloud, then pull the curtain across the window.");
        stage.Backdrop("places/bedroom no-window").Node.Tinted(Night);
        var room = stage.Group("room", size: Stage.Frame.Size);
        var inRoom = stage.In(room);

        inRoom.Image("window", WindowAt).InFront(-2);
        var chest = inRoom.Image("pictures/chest", (-215, -370), 0.8f, "toy chest");
        chest.Add(new BoxCollider { Size = chest.Size * 0.6f });
        // Sitting up in bed: his legs are under the covers.
        var boy = inRoom.Figure("boy", Cast.Boy.Feeling(Face.Worried), (150, -375), 0.5f);
        inRoom.Image("pictures/bed", (140, -330), 0.8f, "bed");
        inRoom.Image("pictures/quilt", (150, -335), 0.72f, "quilt");
        var shine = inRoom.Image("moonlight", (10, -188), name: "moonlight").Require<Sprite>();

        var moon = inRoom.Image("moon", WindowAt + (60, 50), 0.8f, "moon").Draggable();
        var cloud = inRoom.Image("things/cloud", WindowAt + (-35, 45), 0.75f, "cloud");
        cloud.Add(new BoxCollider { Size = cloud.Size * 0.6f });
        moon.Add(new BoxCollider { Size = moon.Size * 0.7f }).TouchesOnly(chest, cloud);
        var curtain = inRoom.Image("curtain", (WindowLeft - 4 + CurtainMin / 2, WindowAt.Y + 10), name: "curtain");
        curtain.Size = (CurtainMin, CurtainHeight);
        curtain.HingedAt((0, 0.5f));
        Ui.Patch(room, "rail", (WindowAt.X, WindowAt.Y + CurtainHeight / 2 + 14), (330, 16), Palette.Wood, 8);

        var dark = Ui.Patch(stage.Scene, "dark", Stage.Frame.Center, Stage.Frame.Size, Palette.Night, 36);
        dark.Node.InFront(15).Hidden();
        var sleep = inRoom.Emitter("effects/zzz", (185, -205), name: "sleep").Hidden();
        var drag = curtain.Add(new ChangeXSizeDeltaWhenDrag { minWidth = CurtainMin, maxWidth = CurtainMax, viewport = room });
        var game = stage.Script(new GamePlay { curtain = drag, moonShine = shine, blackImage = dark, happySmile = sleep });
        curtain.Add(new Curtain { gamePlay = game, moonShineImage = shine });
        moon.Add(new Moon { gamePlay = game, friendlyTriggers = [cloud, chest] });
        stage.Root.Add(new LevelEndedDisplay());

        curtain.When(() => curtain.Size.X >= WindowWidth && !game.isMoonHided,
            () => stage.Say(boy, "It still shines right through!"));
        stage.Decoy(boy.Node, boy, "That moon stares at me. If only a cloud would cover it!");
        sleep.WhenShown(() => boy.Feel(Face.Asleep));

        // Behind the cloud or into the chest, not on top, once it has settled there; still in front of the window.
        moon.When(() => game.isMoonHided && !Tweens.IsTweening(moon), () => moon.Order = -1);
    }
}
