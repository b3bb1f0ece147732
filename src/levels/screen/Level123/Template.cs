/*
 * Builds a glade with four animals to ring, two of which appear only after the weather changes.
 * Dragging clouds off the sun makes Sun first send the bird to its perch, then run finalResponse,
 * which shows the turtle. From then on Cloud answers presses, and the second cloud to darken runs
 * Rain, which shows the frog. Each animal's ClickTrigger reports to one shared GamePlay, which
 * wins at the fourth.
 */
namespace Level123;

/// <summary>
/// A gloomy glade where the animals hide from the weather: the bird stays away while clouds hide the sun, the turtle only basks
/// in sunshine, and the frog waits for rain.
/// </summary>
[Template("LevelData/Level123")]
sealed class Template : ScreenTemplate
{
    /// <summary>
    /// Shared by the prompt, the counter text and the winning count, so it must equal the number of
    /// animals given a ClickTrigger below; with a larger number the win could not be reached.
    /// </summary>
    const int Animals = 4;

    /// <summary>Enough shadow to say the weather is gloomy, not so much that the glade goes grey.</summary>
    const float GloomAlpha = 0.18f;
    static readonly Vec2 SunAt = (170, 265), NestAt = (-190, 85), RockAt = (175, -235), PuddleAt = (-40, -350);
    /// <summary>
    /// The first two start about 50 units to either side of the sun; the third starts 230 to its
    /// left.
    /// </summary>
    static readonly Vec2[] CloudsAt = [(120, 275), (225, 245), (-60, 320)];

    protected override void Build(Stage stage)
    {
        stage.Ask($"Find the {Animals} animals\nin the glade",
            tip: "Drag both clouds off the sun: the bird comes home and the turtle comes out to bask. Then tap two clouds to make rain, and the frog comes out. Tap all four.");
        stage.Backdrop("places/forest no-light");
        var gloom = Ui.Patch(stage.Here, "gloom", Stage.Frame.Center, Stage.Frame.Size, Palette.Night.WithAlpha(GloomAlpha), 36).Node;
        var game = stage.Script(new GamePlay { targetAnimalClickingCount = Animals });

        var tree = stage.Image("things/tree", (-190, -30), 0.62f);
        var nest = stage.Image("pictures/nest", NestAt, 0.45f, "nest");
        var rock = stage.Image("rock", RockAt);
        var puddle = stage.Image("puddle", PuddleAt);
        var bush = stage.Image("things/bush", (-220, -330), 0.7f);

        var mouse = stage.Image("animals/mouse", (-205, -285), 0.4f, "mouse");
        mouse.SiblingIndex = bush.SiblingIndex;
        var turtle = stage.Image("animals/turtle", RockAt + (0, 75), 0.52f, "turtle").Hidden();
        var frog = stage.Image("animals/frog", PuddleAt + (0, 45), 0.5f, "frog").Hidden();
        var bird = stage.In(stage.Framed()).Image("animals/bird", (-430, 330), 0.38f, "bird");
        var flight = bird.Add(new MoveToPosition { targetPostion = stage.Group("perch", NestAt + (0, 40)) });
        foreach (var animal in new[] { mouse, turtle, frog, bird })
        {
            var ring = stage.Image("ring", animal.LocalPosition, 0.75f, $"{animal.Name} ring").Hidden().InFront(5);
            // The bird is made in a different group from the rings, so its ring becomes its child
            // on the click. ClickTrigger then moves the ring to the animal, wherever that is by
            // now.
            animal.Add(new ClickTrigger { circle = ring, gamePlay = game, setAsChild = animal == bird });
        }

        var sun = stage.Image("things/sun", SunAt, 1.1f).Trigger(0.6f);
        var sunny = sun.Add(new Sun { bird = flight });
        var clouds = CloudsAt.Select((at, i) => stage.Image("things/cloud", at, 0.9f, $"cloud {i + 1}").Draggable().Trigger(0.6f)).ToList();
        // Sun counts every collider that reports to it without checking what it is, so the filter
        // keeps its count a count of clouds.
        sun.Require<Collider>().TouchesOnly([.. clouds]);
        foreach (var cloud in clouds)
        {
            var rain = stage.In(cloud).Emitter("effects/drop", (0, -50), perSecond: 6, name: "rain").Hidden();
            // Each cloud gets its own rain, but the response runs only when the dark clouds number
            // exactly two: the first press makes 1, the second 2 and rains, a third makes 3 and
            // does nothing more.
            cloud.Add(new Cloud { sun = sunny, blackCloudSprite = stage.Art("storm-cloud"), response = () => Rain(rain) });
        }
        sunny.finalResponse = () =>
        {
            gloom.FadeTo(0, 0.8f).Then(gloom.Hide);
            turtle.Show();
            turtle.PunchScale((0.1f, 0.1f), 0.4f);
            stage.Say(turtle, "Ahh, sunshine! Time to bask.");
        };

        stage.Decoy(nest).OnClick(() => stage.Say(nest, sunny.stage1Finished ? "Home sweet home!" : "Empty. Nobody flies home in this gloom."));
        stage.Decoy(rock).OnClick(() => stage.Say(rock, "A basking rock. Too cold to bask now."));
        stage.Decoy(puddle).OnClick(() => stage.Say(puddle, "All dried up. Somebody's waiting for rain."));
        stage.Decoy(tree);
        bird.When(() => sunny.stage1Finished, () => stage.Say(bird, "Tweet! The sun's peeping out!"));

        var found = stage.Text($"0 / {Animals}", (220, -420), 34, Palette.Ink, "found");
        for (var count = 1; count <= Animals; count++)
        {
            // A for loop's lambdas share one count, which ends at 5; without this copy each would
            // compare against 5 and the text would stay at 0.
            var shown = count;
            found.Node.When(() => game.currentAnimalFound == shown, () => found.Text = $"{shown} / {Animals}");
        }
        stage.WhenWon(() =>
        {
            stage.Burst(frog, "effects/heart");
            stage.Say(frog, "Ribbit! You found us all.", seconds: 4);
        });

        void Rain(Node rain)
        {
            rain.Show();
            Sound.instance.Play(Sfx.Splash);
            game.After(0.6f, () =>
            {
                frog.Show();
                frog.PunchScale((0.1f, 0.1f), 0.4f);
                stage.Say(frog, "Rain at last! Ribbit!");
            });
        }
    }
}
