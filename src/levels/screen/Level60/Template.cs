/*
 * Builds a puzzle with two conditions that can be met in either order: the clouds leaving the sun,
 * which SunTrigger counts, and the hat being flicked up, which SwipeupDetector judges. Both report
 * to GamePlay, which starts the ending once both hold. It has LineDrawer run the ray, waits for it
 * to finish, then swaps the cold campfire for the burning one and wins.
 */
namespace Level60;

/// <summary>
/// The matches are soaked, but the boy's glasses make a fine burning glass: the sun must come out from behind the clouds, and
/// his floppy hat must come off his eyes, before a ray can reach the fire through them.
/// </summary>
[Template("LevelData/Level60")]
sealed class Template : ScreenTemplate
{
    const float SegmentTime = 0.6f, RayWidth = 10;

    /// <summary>An upward window for the flick, in degrees.</summary>
    const float FlickFrom = 45, FlickTo = 135;

    static readonly Vec2 SunAt = (195, 255), GlassesAt = (-180, -183), FireAt = (150, -360), HatAt = (-180, -168);

    protected override void Build(Stage stage)
    {
        stage.Ask("Light the campfire.\nThe matches are soaked!",
            tip: "Drag both clouds off the sun, then flick the boy's hat up with a quick stroke: his glasses can focus the sunlight.");
        stage.Backdrop("places/lake");
        var sun = stage.Image("things/sun", SunAt, 0.9f, name: "sun");
        // SunTrigger ignores colliders without a Cloud, so each needs one. With both over the sun
        // the count is 2, and only the second to leave makes it shine.
        var clouds = new[] { (130, 275), (255, 220) }.Select((at, i) =>
            stage.Image("things/cloud", at, 1.1f, name: $"cloud {i + 1}").Draggable().Trigger(0.6f).With(new Cloud())).ToArray();

        var fire = stage.Image("campfire cold", FireAt, name: "campfire");
        var flames = stage.Image("campfire lit", FireAt, name: "flames").Hidden();
        var matches = stage.Image("matches", (-40, -405), 0.8f);
        // The brim is made before the boy and the front after him, so that his head is drawn
        // between the two halves.
        var backHat = stage.Image("sunhat back", HatAt, 0.8f, name: "hat brim");
        var boy = stage.Figure("boy", Cast.Boy.Wearing("glasses").Feeling(Face.Sad), (-180, -440), 1.1f);
        var frontHat = stage.Image("sunhat front", HatAt, 0.8f, name: "hat");

        var ray = stage.Group("ray").With(new Line { WorldSpace = true, Width = RayWidth, Color = Palette.Yellow });
        // The order is the ray's path: sun, glasses, fire. Three points make two segments, about
        // 1.2 seconds in all at 0.6 each.
        var points = new[] { SunAt, GlassesAt, FireAt }.Select((at, i) => stage.Group($"ray point {i + 1}", at)).ToArray();
        var drawer = ray.Add(new LineDrawer { pointTransforms = points, timeToDrawEachSegment = SegmentTime });
        var game = stage.Script(new GamePlay { lineDrawer = drawer, fireObj = fire, fireFinalObj = flames });
        sun.Trigger(0.7f, clouds).Add(new SunTrigger { gamePlay = game });
        stage.Area("hat flick", HatAt + (0, 20), (260, 150)).Add(new SwipeupDetector
        {
            fromAngle = FlickFrom,
            toAngle = FlickTo,
            gamePlay = game,
            backHat = backHat,
            frontHat = frontHat,
        });

        stage.Decoy(matches, boy, "Soaked. I dropped them in the lake.");
        stage.Decoy(fire, boy, "Not even a spark.");
        // The flag is set only when the hat's half-second lift ends, so he cheers up then and not
        // at the flick.
        frontHat.When(() => game.isHatMovedUp, () => boy.Feel(Face.Happy));
        stage.WhenWon(() =>
        {
            Sound.instance.Play(Sfx.Reveal);
            stage.Say(boy.Play(Moves.Cheer), "My glasses lit it! Marshmallows, anyone?");
        });
    }
}
