/*
 * Lays out the kitchen with its muddy prints and connects the cloth to them. Each print carries a
 * DirtyTrigger that reports to one shared ActionCount when clean, and GamePlay checks that count
 * every frame until it is reached. A win sends the cloth home and cheers up the cook and the dog.
 */
namespace Level55;

/// <summary>
/// The dog came in from the garden and walked up the wall and out of the kitchen. His last print is on the question itself.
/// </summary>
[Template("LevelData/Level55")]
sealed class Template : ScreenTemplate
{
    /// <summary>
    /// DirtyTrigger takes 255 / 3 = 85 off the alpha at each pass, so an opaque print goes 255,
    /// 170, 85, 0.
    /// </summary>
    const int Passes = 3;
    const float ClothHomeTime = 0.6f;

    /// <summary>The trail, from the doormat, along the floor and up the wall.</summary>
    static readonly (Vec2 At, float Angle)[] Trail =
        [((-90, -330), -80), ((30, -395), -95), ((145, -335), -60), ((215, -180), -20), ((262, -40), 10), ((212, 100), -10),
         ((262, 235), 15), ((210, 350), -5)];

    protected override void Build(Stage stage)
    {
        stage.Ask("Wipe every muddy\npaw print away",
            tip: "The trail goes up the wall and out of the kitchen, right onto the question. Rub the cloth over each print three times.");
        stage.Backdrop("places/kitchen no-furniture");
        // Eight prints on the trail and one on the question make nine; a print counts once, not
        // once per pass.
        var count = new ActionCount { TargetActionNum = Trail.Length + 1 };
        stage.Root.Add(count);
        // Its OnCreate requires the ActionCount, so the count is attached first.
        stage.Script(new GamePlay());
        stage.Root.Add(new LevelEndedDisplay());

        var corner = stage.In(stage.Group("by the door", (-215, -380)));
        corner.Image("doormat", (0, -10));
        var dog = corner.Figure("dog", Cast.Dog.Feeling(Face.Sly), (-10, -15), 0.7f);
        var cloth = corner.Image("things/cloth", (475, 55), 0.75f, name: "cloth").Draggable().Trigger(0.7f);
        // Added after the cloth, so the bucket starts in front of it. The doormat is child 0, the
        // dog 1 and the cloth 2; Pocket moves the bucket to 2, which pushes the cloth to 3.
        corner.Image("things/bucket", (475, 15), 0.8f, name: "bucket").Add(new Pocket()).Node.Trigger(0.9f, cloth);
        var cook = stage.Figure("cook", Cast.Chef.Feeling(Face.Angry), (-60, -215), 0.8f);

        var prints = Trail.Select((step, i) => stage.Image("paw-print", step.At, 0.9f, name: $"print {i + 1}").Tilted(step.Angle)).ToList();
        // Must stay last in the list, as the winning sparkle bursts on prints[^1].
        prints.Add(stage.Image("paw-print", stage.InQuestion("every").Center, 0.7f, name: "print on the question").Tilted(-30));
        foreach (var print in prints)
        {
            print.Require<Sprite>().Hit = HitMode.Never;
            print.Trigger(0.7f, cloth).Add(new DirtyTrigger { actionCount = count, targetSwipeNum = Passes });
        }

        stage.Decoy(dog.Node, dog, "Woof? I only went round the garden.");
        stage.Decoy(cook.Node, cook, "Up the wall and out! Where did he go next?");
        var clothHome = cloth.Position;
        stage.WhenWon(() =>
        {
            // The winning pass is made with the cloth in motion, so that is stopped before the
            // tween takes over.
            cloth.Require<MObject>().StopMoving();
            TweenControl.GetInstance().Move(cloth, clothHome, ClothHomeTime);
            stage.Burst(prints[^1], "effects/sparkle");
            stage.Say(cook.Feel(Face.Happy).Play(Moves.Cheer), "Spotless! Even up there.");
            dog.Feel(Face.Happy).React(Moves.Jump);
        });
    }
}
