namespace Level109;

/// <summary>
/// A sausage dog on one cliff and his boy on the other. There is no bridge and no need of one: the dog is longer than the
/// gap is wide, and simply walks over it.
/// </summary>
[Template("LevelData/Level109")]
sealed class Template : ScreenTemplate
{
    /// <summary>World units a second.</summary>
    const float Speed = 1.6f;

    const float GroundY = -160, Gravity = 2.5f;
    static readonly Vec2 DogAt = (-190, GroundY), DogBox = (270, 70);

    protected override void Build(Stage stage)
    {
        stage.Ask("There's no bridge!\nGet the dog to his boy",
            tip: "Look how long he is: longer than the gap is wide. Hold D to walk him straight over.");
        stage.Backdrop("cliffs");
        var view = stage.In(stage.Framed());
        // The gap runs from -55 to 105, as the picture has it; the cliffs go on past the frame.
        view.Platform("left cliff", (-377, GroundY - 100), (645, 200));
        view.Platform("right cliff", (402, GroundY - 101), (595, 200));
        var area = view.Group("ground area", (0, GroundY + 80), (760, 160)).With(new BoxCollider());

        var boy = view.Figure("boy", Cast.Boy.Feeling(Face.Worried), (265, GroundY), 0.8f).Play(Moves.Wave);
        var goal = view.Group("boy's arms", (230, GroundY + 90), (50, 160)).With(new BoxCollider());
        var plank = view.Image("plank", (-150, GroundY - 2), name: "plank");

        // The solid box stands on the cliffs; the smaller trigger inside it, clear of the ground, meets only the boy and the area.
        var feeler = new BoxCollider { Size = DogBox - (40, 40), Offset = (0, 12) };
        var dog = view.Group("dog", DogAt + (0, DogBox.Y / 2), DogBox).With(
            new Body { GravityScale = Gravity, Constraints = Constraints.FreezeRotation },
            new BoxCollider { IsTrigger = false, Friction = 0 },
            feeler);
        feeler.TouchesOnly(goal, area);
        view.In(dog).Image("sausage-dog", (0, 20), name: "(dog picture)");
        var walker = dog.Add(new Person { speed = Speed, limit = area });

        stage.HeldButton(Key.A, (-120, -378), () => walker.MoveLeftRight(-1), walker.StopMove);
        stage.HeldButton(Key.D, (120, -378), () => walker.MoveLeftRight(1), walker.StopMove);

        stage.Decoy(plank, boy, "That plank's far too short. But look how long HE is!");
        stage.Decoy(dog, boy, "Come on, boy! Don't look down!");
        stage.WhenLost(() => stage.Say(boy.Play(Moves.Shock), "Not that way!"));
        stage.WhenWon(() =>
        {
            stage.Burst(goal, "effects/heart");
            stage.Say(boy.Feel(Face.Happy).Play(Moves.Cheer), "Good boy! Who needs a bridge?");
        });
    }
}
