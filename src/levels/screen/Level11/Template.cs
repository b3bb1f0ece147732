namespace Level11;

/// <summary>The snail has reached the summit after dark. The camera has no flash, but two storm clouds do.</summary>
[Template("LevelData/Level11")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 SnailAt = (160, -118);

    protected override void Build(Stage stage)
    {
        stage.Ask("Too dark for a photo.\nFind a light!", tip: "A camera needs a flash. Drag one storm cloud into the other.");
        stage.Backdrop("summit");
        stage.Image("flag", (275, -90), 0.9f);
        var snail = stage.Decoy(stage.Image("snail", SnailAt, 0.9f), remark: "Nine years I climbed for this photo!");
        var climber = Cast.Woman.Wearing("hat:beanie", "scarf").Hat(Palette.Yellow).Top(Palette.Orange).Feeling(Face.Worried);
        var photographer = stage.Figure("photographer", climber, (-228, -385), 0.8f);
        stage.Decoy(stage.Image("camera", (-75, -255), 0.95f), photographer, "If only it had a flash!");

        void Useless(Node light, string why) => light.With(new MoveAndReturnToStartPosition())
            .OnPress(null, () => stage.Say(photographer, why, Moves.Shrug));
        Useless(stage.Image("moon", (0, 320), 0.85f), "Pretty, but too dim.");
        Useless(stage.Image("candle", (85, -365)), "The wind keeps blowing it out.");
        Useless(stage.Image("torch", (235, -380)).Tilted(12), "The battery is flat.");

        var lightning = stage.Image("lightning").Hidden();
        var game = stage.Script(new GamePlay
        {
            heartParticle = stage.Emitter("effects/heart", SnailAt + (0, 70), perSecond: 6).Hidden().Require<Particles>(),
            boy = snail.Require<Sprite>(),
            happyBoyImage = stage.Art("snail happy"),
            lighting = lightning.Add(new ScaleInAndOut()),
        });

        var sky = stage.Group("sky", (0, 270), (660, 230));
        Node[] clouds =
        [
            stage.Image("storm-cloud", (-205, 255), name: "left cloud"),
            stage.Image("storm-cloud", (205, 295), name: "right cloud"),
        ];
        foreach (var cloud in clouds)
        {
            cloud.Add(new MObject { constrainToDragArea = true, dragArea = sky });
            cloud.Trigger(0.75f, clouds).Add(new Cloud { gamePlay = game });
        }

        var snapshot = Snapshot(stage);
        lightning.WhenShown(() =>
        {
            lightning.LocalPosition = (clouds[0].LocalPosition + clouds[1].LocalPosition) / 2 - (0, 130);
            Sound.instance.Play(Sfx.Thud);
            stage.Say(photographer.Play(Moves.Cheer), "Say cheese!", seconds: 0.8f);
            snapshot.Enabled = true;
        });
    }

    static Animator Snapshot(Stage stage)
    {
        var photo = Ui.Card(stage.Here, "photo", (0, 190), (290, 320), radius: 8).Node.Tilted(6).InFront(2).Hidden();
        var print = stage.In(Ui.Patch(photo, "(print)", (0, 26), (250, 226), Palette.Sky, 4).Node);
        print.Image("flag", (75, 0), 0.75f, "(flag)");
        print.Image("snail happy", (-15, -28), 0.8f, "(snail)");
        stage.In(photo).Text("Fastest climb ever!", (0, -122), 25, name: "(caption)");

        var glare = Ui.Patch(stage.Here, "glare", Stage.Frame.Center, Stage.Frame.Size, Palette.White, 36).Node;
        glare.InFront(3).Hide();
        return stage.Cutscene(new Clip("snapshot")
            .Fade(glare.Name, 0, 0, 0).Show(glare.Name, 0.7f).Fade(glare.Name, 0.7f, 0.75f, 0.9f).Fade(glare.Name, 0.75f, 1.4f, 0)
            .Sounding(0.7f, Sfx.Shutter)
            .Hide("lightning", 2.1f).Pop(photo.Name, 2.1f));
    }
}
