namespace Level127;

/// <summary>
/// Grandma's new family photo is printed too wide for its frame, and its ends are cut off. Shrunk to fit, it shows who sat at
/// the end of the sofa: the baby, and the dog at the other end.
/// </summary>
[Template("LevelData/Level127")]
sealed class Template : ScreenTemplate
{
    const float FrameBorder = 22;

    /// <summary>Each notch of the wheel takes about 0.08 off the picture's scale: six notches to its smallest.</summary>
    const float ShrinkSpeed = 0.12f;

    static readonly Vec2 FrameAt = (0, 125), Window = (600, 430);
    static readonly Vec2 BabyAt = (455, -90);

    static readonly (string Name, Character Who, float X)[] Family =
    [
        ("dad", Cast.Man.Feeling(Face.Happy), -240),
        ("mum", Cast.Woman.Feeling(Face.Happy), -90),
        ("grandpa", Cast.Grandfather.Feeling(Face.Happy), 65),
        ("sister", Cast.Girl.Feeling(Face.Laughing), 215),
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("Where is the baby\nin this family photo?",
            tip: "The photo is too wide for its frame. Shrink it (scroll the wheel down over it) until it all fits, then let go.");
        stage.Backdrop("places/bedroom bare");
        Ui.Card(stage.Here, "frame", FrameAt, Window + Vec2.All(2 * FrameBorder), Palette.Wood, 18);
        var window = stage.Group("window", FrameAt, Window).With(new RectClip());
        Ui.Patch(window, "(mount)", Vec2.Zero, Window, Palette.Paper, 0);
        var photo = stage.In(window).Image("photo", name: "photo");
        var inPhoto = stage.In(photo);
        foreach (var (name, who, x) in Family) inPhoto.Figure(name, who, (x, -175), 0.5f);
        inPhoto.Figure("dog", Cast.Dog, (-455, -175), 0.5f);
        var baby = inPhoto.Image("baby", BabyAt, name: "baby");

        photo.Add(new ScaleBaby
        {
            zoomSpeed = ShrinkSpeed,
            maxScale = 1,
            minScale = 1,
            baby1Img = baby.Require<Sprite>(),
            baby1Spr = stage.Art("baby").With("awake"),
        });
        var grandma = stage.Figure("grandma", Cast.Grandmother.Feeling(Face.Thinking), (-215, -440), 0.8f);
        photo.OnClick(() => stage.Say(grandma, "That's everyone but the baby. It must be in here somewhere!"));
        stage.Decoy(grandma.Node, grandma, "The shop printed it so big it doesn't fit the frame.");

        stage.WhenWon(() =>
        {
            stage.Burst(baby, "effects/heart");
            stage.Say(grandma.Feel(Face.Love).Play(Moves.Cheer), "There's my little one, waving at the end!", seconds: 4);
        });
    }
}
