namespace OrlaMedia.Level44;

/// <summary>
/// The birthday cake has gone from the picnic, and the girl blames her little brother. A trail of crumbs leads from the plate
/// to an anthill. Through the magnifier, three ants are carrying off the last slice, candle and all.
/// </summary>
[Template("LevelDataNew/Level44")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 PlateAt = (10, -330), HillAt = (60, -150), GlassRest = (-110, -318);
    static readonly Vec2 BrotherAt = (-235, -420), SisterAt = (240, -420);

    /// <summary>Above each head, where their last words grow in.</summary>
    static readonly Vec2 BrotherTalks = BrotherAt + (10, 255), SisterTalks = SisterAt + (-75, 300);

    /// <summary>At the mouth of the anthill, where the ants go in with their slice.</summary>
    static readonly Vec2 Ants = HillAt + (-25, 40);

    const float AntsScale = 0.7f, CrumbScale = 0.8f, CrumbsInTrail = 5;

    protected override void Build(Stage stage)
    {
        stage.Ask("The birthday cake is gone!\nDid her brother eat it?",
            tip: "Crumbs lead from the plate to the anthill. Look at the anthill through the magnifier.");
        stage.Backdrop("places/meadow");
        stage.Image("blanket", (0, -360));
        var plate = stage.Image("plate", PlateAt, name: "plate");
        var hill = stage.Image("anthill", HillAt, 0.8f, "anthill");
        for (var i = 1; i <= CrumbsInTrail; i++)
        {
            var along = i / (CrumbsInTrail + 1);
            stage.Image("crumb", Vec2.Lerp(PlateAt + (20, 20), Ants, along) + (i % 2 * 14 - 7, 0), CrumbScale, $"crumb {i}");
        }
        var thieves = stage.Image("ants", Ants, AntsScale, "ants").SeenOnlyThroughLens();

        var brother = Cast.Boy.Skin(Palette.SkinLight).Hair(Palette.Orange).Top(Palette.Blue);
        var sister = Cast.Girl.Wearing("hat:party").Skin(Palette.SkinLight).Hair(Palette.Orange);
        var blamed = stage.Figure("brother", brother.Feeling(Face.Sad), BrotherAt, 0.8f).Play(Moves.Sulk);
        var puzzled = stage.Image("effects/question-mark", BrotherAt + (60, 300), 0.7f, "puzzled");
        var cleared = stage.Group("brother cleared").Hidden();
        var proud = stage.In(cleared).Figure("brother proud", brother.Feeling(Face.Laughing), BrotherAt, 0.8f).Play(Moves.Cheer);
        stage.In(cleared).Image("ants", Ants, AntsScale, "ants caught");
        var cross = stage.Figure("sister", sister.Feeling(Face.Angry), SisterAt, 0.85f).Mirror().Play(Moves.Angry);
        var fuming = stage.Image("effects/anger", SisterAt + (-50, 320), 0.7f, "fuming");
        var sorry = stage.Figure("sister sorry", sister, SisterAt, 0.85f).Mirror().Play(Moves.Shock);
        sorry.Node.Hide();

        stage.Decoy(blamed.Node, blamed, "Not me! I only\nblew up balloons.");
        stage.Decoy(cross.Node, cross, "Who else? He loves\ncake more than anyone!");
        stage.Decoy(plate, blamed, "Not a crumb left.\nWell, hardly one.");
        stage.Decoy(hill, cross, "Just an anthill.\nStop changing the subject!");

        var magnifier = stage.Magnifier(GlassRest, scale: 1.1f, lensScale: GamePlay.HeldScale);

        stage.Script(new GamePlay
        {
            dragObject = magnifier,
            tranScan = magnifier.Node,
            target = thieves,
            objBoy_1 = blamed.Node,
            objBoy_2 = puzzled,
            objBoy_3 = cleared,
            objGirl_1 = cross.Node,
            objGirl_2 = fuming,
            animGirl_3 = sorry.Node.Add(new ControllAnimationSpine { lstAnimationReferenceAssets = [Moves.Shock, Moves.Laugh] }),
            objTalkMan = Talk(stage, "brother says", BrotherTalks, "Told you! It\nwas the ants!"),
            objTalkGirl = Talk(stage, "sister says", SisterTalks, "Sorry! Next year\nwe invite them."),
        });
        stage.WhenWon(() => stage.Burst(sorry.Node, "effects/heart", sound: Sfx.Sparkle));
    }

    /// <summary>A bubble that starts at nothing and is drawn at half size, so that it is whole when it has grown to twice.</summary>
    static Node Talk(Stage stage, string name, Vec2 at, string text)
    {
        var talk = stage.Group(name, at);
        talk.Scale = Vec2.Zero;
        var half = stage.In(talk).Group("half");
        half.Scale = Vec2.All(0.5f);
        stage.In(half).Bubble(text, Vec2.Zero);
        return talk;
    }
}
