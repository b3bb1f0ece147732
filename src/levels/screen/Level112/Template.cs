/*
 * Sets up six dogs that share one countdown, GamePlay.dogNumber. Each Dog accepts a single bone,
 * and FeedDog lowers the count when that bone reaches the mouth. At 1, SmallBone shows the tiny
 * bone's touch area; once ZoomImage has brought it to full size, SmallBone enables its collider so
 * that the last dog can take it. The sixth call to FeedDog then wins the level.
 */
namespace Level112;

/// <summary>
/// Six hungry dogs at the kennels and only five proper bones. The sixth lies in the bowl, a tiny thing: once one dog is left
/// it can be picked up, and spread to full size it feeds him too.
/// </summary>
[Template("LevelData/Level112")]
sealed class Template : ScreenTemplate
{
    const string Tip = "Feed five dogs the big bones. Then spread the tiny bone in the bowl to full size (scroll the wheel over it) and give it to the last dog.";

    /// <summary>Tuned so that about eight notches of the wheel bring the tiny bone to its full size.</summary>
    const float ZoomSpeed = 0.13f;

    const float TinyScale = 0.35f, DogScale = 0.72f, BoneScale = 0.8f, TickScale = 0.9f;

    static readonly Vec2[] DogsAt = [(-225, -60), (0, -80), (220, -60), (-225, -360), (0, -380), (220, -360)];
    /// <summary>
    /// Holds one place fewer than DogsAt: these five bones and the tiny one feed six dogs. Adding a
    /// dog means adding a bone too, or the count can't reach zero.
    /// </summary>
    static readonly Vec2[] BonesAt = [(-250, 300), (-130, 240), (-10, 300), (110, 240), (-250, 180)];
    static readonly Vec2 BowlAt = (230, 230), MouthOffset = (0, 130), TickOffset = (72, 185), TouchSize = (260, 200);

    protected override void Build(Stage stage)
    {
        stage.Ask("Give every dog a bone!", tip: Tip);
        stage.Backdrop("kennel-yard");
        var ended = stage.Script(new LevelEndedDisplay());
        var game = stage.Script(new GamePlay { dogNumber = DogsAt.Length, ended = ended });

        stage.Image("bowl", BowlAt - (0, 20), name: "bowl");
        // ToList runs the query once, here, and gives a list to which the tiny bone can be added.
        var bones = BonesAt.Select((at, i) => stage.Image("bone", at, BoneScale, name: $"bone {i + 1}").Draggable().Trigger(0.8f))
            .ToList();
        var tiny = stage.Image("bone", BowlAt, BoneScale, name: "tiny bone").Draggable(returns: true).Trigger(0.8f);
        // The same value is ZoomImage's minScale, so the bone starts at its lower bound and must
        // grow 1 / 0.35, about 2.9 times, before IsScaleMax lets it be eaten.
        tiny.Scale = Vec2.All(TinyScale);
        // The picture itself takes no touches. They come through the child area below, which
        // SmallBone keeps hidden until one dog is left.
        tiny.Require<Sprite>().Hit = HitMode.Never;
        var touch = stage.In(tiny).Area("tiny bone touch", Vec2.Zero, TouchSize);
        tiny.Add(new ZoomImage { zoomSpeed = ZoomSpeed, minScale = TinyScale, maxScale = 1 });
        var smallBone = tiny.Add(new SmallBone { gamePlay = game, touchArea = touch });
        // Has to happen before the dogs are built, because each dog's trigger copies the list as
        // it stands at that moment.
        bones.Add(tiny);

        // ToArray at the end matters: a bare Select would build six new dogs each time the result
        // was enumerated, and the loops below go through it more than once.
        var dogs = DogsAt.Select((at, i) =>
        {
            var dog = stage.Figure($"dog {i + 1}", Cast.Dog.Feeling(Face.Sad), at, DogScale);
            var mouth = stage.Group($"dog {i + 1} mouth", at + MouthOffset);
            var tick = stage.Image("fed-badge", at + TickOffset, TickScale, name: $"dog {i + 1} fed").Hidden();
            dog.Node.Trigger(0.6f, [.. bones]).Add(new Dog { gamePlay = game, dogMouth = mouth, trueTickPrefab = tick });
            return dog;
        }).ToArray();

        foreach (var dog in dogs)
        {
            // hasDone is set when the bone is caught, not when it lands, so the dog starts eating
            // while the bone is still on its way to the mouth.
            dog.Node.When(() => dog.Node.Require<Dog>().hasDone, () => dog.Feel(Face.Happy).Play(Moves.Eat));
            stage.Decoy(dog.Node, dog, "Woof? Where's MY bone?");
        }
        tiny.OnPress(down: null, up: () =>
        {
            if (!smallBone.hasDone) stage.Say(tiny, "Far too tiny for a dog! Make it bigger.");
        });
        // First throws if nothing matches. At a count of 1 five dogs have been served and the tiny
        // bone is only now becoming available, so one unfed dog remains to be found.
        stage.Root.When(() => game.dogNumber == 1, () =>
            stage.Say(dogs.First(dog => !dog.Node.Require<Dog>().hasDone).Node, "No bones left? Only that tiny one..."));
        stage.WhenWon(() =>
        {
            foreach (var dog in dogs) dog.Play(Moves.Cheer);
            // Index 4 is the middle dog of the lower row, at (0, -380); reordering DogsAt changes
            // who speaks.
            stage.Say(dogs[4].Node, "WOOF! Bones for everyone!");
        });
    }
}
