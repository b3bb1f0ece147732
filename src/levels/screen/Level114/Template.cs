/*
 * Sets the stage for a single drag that starts a timed sequence. When the sun enters the area
 * behind the mountain, Sun stops the drag, slides it to the centre node and calls GamePlay.Win.
 * That darkens the dusk picture, opens the coffin and shows the vampire after 0.75 seconds, and
 * wakes him 0.75 seconds later before giving the verdict.
 */
namespace Level114;

/// <summary>
/// A vampire sleeps in his coffin on a sunny hill, and nothing wakes him before sunset. Pull the sun down behind the mountain,
/// and night falls early.
/// </summary>
[Template("LevelData/Level114")]
sealed class Template : ScreenTemplate
{
    const string Tip = "He only wakes at sunset. Drag the sun down behind the mountain.";

    static readonly Vec2 SunAt = (190, 300), MountainAt = (-10, 70), CoffinAt = (-160, -330), VampireAt = (-160, -300);
    /// <summary>
    /// The area spans x from -150 to 130 and y from -50 to 110. The sun's start at (190, 300) has
    /// to stay clear of it, since the first contact already begins the sunset.
    /// </summary>
    static readonly Vec2 BehindAt = (-10, 30), BehindSize = (280, 160), ClockAt = (150, -360);

    protected override void Build(Stage stage)
    {
        stage.Ask("Wake up the vampire.\nHe has a party tonight!", tip: Tip);
        stage.Backdrop("castle-hill");

        var sun = stage.Image("things/sun", SunAt, name: "sun").Draggable();
        var behind = stage.Area("behind the mountain", BehindAt, BehindSize);
        var centre = stage.Group("mountain centre", MountainAt + (0, -20));
        stage.Image("mountain", MountainAt, name: "mountain");
        var dusk = stage.In(stage.Framed("dusk frame")).Image("dusk", Stage.Frame.Center, name: "dusk");
        // Clear until GamePlay.Win sets it to 100 / 255, about 0.39.
        dusk.Require<Sprite>().Alpha = 0;
        // Otherwise this picture, invisible at first, could take the touches meant for the sun.
        dusk.Require<Sprite>().Hit = HitMode.Never;

        var coffin = stage.Image("coffin", CoffinAt, name: "coffin").InFront(2);
        // One layer above the coffin, so that he appears in front of it once the lid is open.
        var vampire = stage.Image("vampire", VampireAt, name: "vampire").InFront(3).Hidden();
        var game = stage.Script(new GamePlay
        {
            quanTaiImage = coffin,
            dracularImage = vampire,
            draculaWakeUpSprite = stage.Art("vampire awake"),
            quanTaiMoSprite = stage.Art("coffin open"),
            ambientImage = dusk,
        });
        behind.Trigger(1);
        sun.Trigger(0.6f, behind).Add(new Sun { gamePlay = game, moutainCenterTrans = centre });

        var clock = stage.Image("alarm-clock", ClockAt, name: "alarm clock").InFront(2);
        stage.Decoy(coffin, remark: "Zzz... Wake me at sunset. Not a minute before.");
        stage.Decoy(clock, remark: "RING! ...Nothing. He sleeps all day, whatever the clock says.");
        stage.WhenWon(() =>
        {
            Sound.instance.Play(Sfx.Reveal);
            // The verdict follows the change to the waking picture, so he is already awake when he
            // speaks.
            stage.Say(vampire, "Good evening already? What a short day!");
        });
    }
}
