namespace Level67;

/// <summary>
/// Rex guards the fish supper and pounces on anything that moves, the cat most of all. Shake his bone at him, quick, up
/// and down, and he goes cross-eyed and dizzy; then the cat can stroll to the fish.
/// </summary>
[Template("LevelData/Level67")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 DogAt = (90, -140), CatAt = (-220, -320), FishAt = (220, -370), BoneAt = (-170, 60);
    static readonly Vec2 LeftEyeAt = (-29, 32), RightEyeAt = (29, 32), MouthAt = (40, 10);
    const float DogScale = 1, EyeSpeed = 9, QuickSeconds = 2;

    /// <summary>In world units, as the scripts measure: a pupil's swing, and the least stroke of the bone that counts.</summary>
    const float EyeRadius = 0.06f, StepDistance = 0.5f;

    protected override void Build(Stage stage)
    {
        stage.Ask("Feed the cat\nthe fish", tip: "Don't move the cat while the dog watches! Shake the bone up and down fast to make him dizzy first.");
        stage.Backdrop("fish-shop");

        var game = stage.Script(new GamePlay());
        var dog = stage.Group("rex", DogAt).With(new LevelEndedDisplay());
        var picture = stage.In(dog).Image("animals/dog", default, DogScale, name: "dog");
        var stars = stage.In(dog).Image("stars", (0, 140), name: "dizzy stars");
        var eyes = new[] { LeftEyeAt, RightEyeAt }.Select((at, i) =>
        {
            var white = stage.In(dog).Image("eye", at, name: $"eye {i}").InFront();
            var pupil = stage.In(dog).Image("pupil", at, name: $"pupil {i}").InFront(2);
            return pupil.Add(new Eye
            {
                eyePositionTransform = white,
                movementRadius = EyeRadius,
                autoMoveSpeed = EyeSpeed,
                moveClockwise = i == 1,
            });
        }).ToArray();
        var rex = dog.Add(new Dog { gamePlay = game, leftEye = eyes[0], rightEye = eyes[1], stunIcon = stars });

        var fish = stage.Image("animals/fish", FishAt, 0.6f, name: "fish").Trigger(0.8f).With(new Fish());
        var cat = stage.Image("animals/cat", CatAt, 0.6f, name: "cat").Trigger(0.6f, fish).With(new LevelEndedDisplay());
        var mouth = stage.In(cat).Group("mouth", MouthAt);
        var kitty = cat.Add(new Cat { dog = rex, mouthTransform = mouth });
        cat.Add(new MoveTrigger()).onDrag = kitty.CheckPosCatch;

        var bone = stage.Image("bone", BoneAt, name: "bone");
        bone.Add(new Bone { dog = rex, dragDistanceThreshold = StepDistance, validDragInterval = QuickSeconds });

        stage.Decoy(picture, remark: "Grrr. Nobody touches that fish.");
        stage.WhenLost(() => stage.Say(picture, "WOOF! Got you!"));
        stage.Root.When(() => rex.IsStunned, () => stage.Say(picture, "Bone... bone... so many bones..."));
        stage.WhenWon(() => stage.Say(cat, "Mmm, fish supper!", seconds: 4));
    }
}
