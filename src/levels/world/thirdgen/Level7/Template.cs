/*
 * Builds the campfire and the clips that GamePlay steps through over two drops of the same log.
 * Campers and flames each have a skeleton whose clips carry GamePlay's constant names, and
 * GamePlay picks the next clip when one completes. A separate animator runs the glow and the
 * closing words, and its events call back into GamePlay to finish each round. A clip name, node
 * name or event name therefore has to match on both sides.
 */
namespace V3.Level7;

/// <summary>
/// Two campers shiver beside a fire that has all but gone out. A log makes it a cosy fire; after the play-more video a second
/// log makes it a blaze that leaves them sooty and laughing.
/// </summary>
[Template("LevelNewV3/Level7")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 FireAt = (0, -345);
    const string Warmed = "warmed", Blazed = "blazed";

    protected override void Build(Stage stage)
    {
        stage.Ask("The campers are freezing.\nWarm them up!",
            tip: "Their fire has nearly gone out. Drag the log onto it.");
        stage.HasPlayMore();
        stage.Backdrop("places/night no-houses");
        stage.Image("glow", FireAt + (0, 70)).Hidden();

        var campers = stage.Group("campers");
        var boy = stage.In(campers).Figure("boy", Cast.Boy.Wearing("hat:beanie", "scarf").Hat(Palette.Green), (-215, -405), 0.9f);
        var girl = stage.In(campers).Figure("girl", Cast.Girl.Wearing("hat:beanie", "scarf").Hat(Palette.Red), (215, -405), 0.9f);
        // Blown and Sooty play once because their completion leads on: Blown, Sooty, then
        // Laughing, at 1.5 seconds a step. Cold loops, and GamePlay checks for the first log at
        // the end of a round, so the change to Warm can lag the drop by up to 1.5 seconds.
        var figures = stage.In(campers).Skeleton(Everyone(GamePlay.Cold, Moves.Shiver).Looped(),
            Everyone(GamePlay.Warm, Moves.Idle, Face.Happy).Looped(), Everyone(GamePlay.Blown, Moves.Shock),
            Everyone(GamePlay.Sooty, Moves.Dizzy), Everyone(GamePlay.Laughing, Moves.Laugh).Looped());

        var fire = stage.Group("fire", FireAt);
        stage.In(fire).Image("fire-pit");
        var flames = stage.In(fire).Group("flames", (0, 10));
        // Height is both the scale and the factor on the offset, 66 for the middle flame and 52.8
        // for the outer two, so they all scale from the group's zero line.
        foreach (var (x, height) in new[] { (-34f, 0.8f), (0f, 1f), (34f, 0.8f) })
        {
            stage.In(flames).Image("effects/flame", (x, 66 * height), height);
        }
        // Growing, Blazing and Blaze join without a jump, each starting at the size where the one
        // before ends: 0.85 to 1.9, 1.9 to 2.2, then flickering from 2.2.
        var burning = stage.In(fire).Skeleton(Flicker(GamePlay.Embers, 0.25f, 0.3f), Flicker(GamePlay.SmallFire, 0.85f, 1),
            Grow(GamePlay.Growing, 0.85f, 1.9f, 1), Grow(GamePlay.Blazing, 1.9f, 2.2f, 0.8f), Flicker(GamePlay.Blaze, 2.2f, 2.4f));

        var banner = stage.Text("Brrr!", (-215, -60), 56, Palette.Blue, "brrr").Node;
        stage.Image("things/bucket", (-120, -420), 0.5f, name: "bucket").Carried()
            .Useless(() => stage.Say(girl, "Water? That would\nput it right out!", Moves.ShakeHead));
        var log = stage.Image("log", (150, -425), 0.85f).Carried();

        // The first clip plays when the animator is enabled; the second waits for its trigger. The
        // zero-length fade makes the glow transparent before it rises over 1.2 seconds.
        var reveal = stage.Animator(
            new Clip("cosy").Lasting(1.5f).Show("glow", 0).Fade("glow", 0, 0, 0).Fade("glow", 0, 1.2f, 1).Event(1.5f, Warmed),
            new Clip(GamePlay.SecondReveal).Lasting(3).Resize("glow", 0, 1, 1.6f)
                .Saying(2.2f, boy, "Maybe one log\nwas enough...", seconds: 5).Event(3, Blazed));
        // Left on, it would play the cosy clip before any log was dropped.
        reveal.Enabled = false;
        var script = stage.Script(new GamePlay
        {
            transPoint = fire,
            animator = reveal,
            dragObject = log,
            objBanner = banner,
            skeletonAnimation = figures,
            skeletonAnimationFire = burning,
            posShowState = stage.Group("smoke spot", FireAt + (0, 150)),
        });
        reveal.OnEvent(Warmed, script.WinGameFirst);
        reveal.OnEvent(Blazed, script.WinGameSecond);
        stage.Decoy(boy.Node, boy, "Brrr! The fire's\nnearly out.");
    }

    /// <summary>A clip of the campers, both at once.</summary>
    static Clip Everyone(string name, Clip move, Face? face = null)
    {
        var feeling = face is { } mood ? move.Feeling(mood) : move;
        return new Clip(name).Lasting(1.5f).Act("boy", 0, feeling).Act("girl", 0, feeling);
    }

    /// <summary>
    /// One flicker peaks halfway, at 0.4 seconds, and is back at its first size at 0.8, so the loop
    /// has no seam.
    /// </summary>
    const float FlickerTime = 0.8f;

    /// <summary>The flames flicker between two sizes, over and over.</summary>
    static Clip Flicker(string name, float from, float to) => new Clip(name).Lasting(FlickerTime).Looped()
        .Stretch("flames", (0, Vec2.All(from)), (FlickerTime / 2, new Vec2(to * 0.95f, to)), (FlickerTime, Vec2.All(from)));

    /// <summary>The flames grow, once.</summary>
    static Clip Grow(string name, float from, float to, float seconds) => new Clip(name).Lasting(seconds)
        .Stretch("flames", (0, Vec2.All(from)), (seconds, Vec2.All(to)));
}
