namespace Level93;

/// <summary>
/// A pet hotel at dinner time: a dog, a goldfish and a tiger, with a bone, fish flakes and a saucer of milk. The tiger is a
/// kitten seen through a big magnifying glass, and it only takes its milk once the glass is knocked aside.
/// </summary>
[Template("LevelData/Level93")]
sealed class Template : ScreenTemplate
{
    /// <summary>How hard a throw of the dog's ball is for each world unit that the finger last moved in a step.</summary>
    const float ThrowForce = 2500;

    const float BallRadius = 40, WallThickness = 60;

    /// <summary>
    /// The kitten sits small and left of the lens's middle, so that the whole of it hides behind the glass and a flick aside
    /// leaves none of it behind the lens.
    /// </summary>
    static readonly Vec2 TableAt = (-110, -150), KittenStands = (-224, -92), GlassAt = (-140, -40);

    const float KittenScale = 0.5f;
    static readonly Vec2 StoolAt = (200, -250), BowlAt = (200, -150), DogStands = (-240, -440);
    static readonly Vec2 BoneAt = (10, -380), MilkAt = (140, -410), FlakesAt = (280, -385), BallAt = (70, -250);

    /// <summary>A kitten's tail that peeks out from behind the glass: the clue.</summary>
    static readonly Vec2 TailAt = (-302, -80);

    protected override void Build(Stage stage)
    {
        stage.Ask("Give every pet\nits own dinner",
            tip: "That is no tiger: it is a kitten behind a magnifying glass. Flick the glass aside fast, then give the kitten "
                + "the milk.");
        stage.Backdrop("pet-hotel");
        var game = stage.Script(new GamePlay());
        var ended = stage.Group("plates").Add(new LevelEndedDisplay());

        stage.Image("things/table", TableAt);
        stage.Image("things/stool", StoolAt);
        var kitten = stage.Figure("kitten", Cast.Cat, KittenStands, KittenScale).Mirror();
        var tail = stage.Image("tail", TailAt, name: "striped tail");
        var holder = stage.Group("glass holder", GlassAt);
        var glass = stage.In(holder).Image("magnifier", name: "magnifying glass");
        var bowl = stage.Image("things/round-fishbowl", BowlAt, name: "goldfish bowl");
        stage.In(bowl).Image("animals/fish", (0, -10), 0.35f, "goldfish");
        var dog = stage.Figure("dog", Cast.Dog, DogStands, 0.6f);

        var bone = Dinner(stage, "bone", BoneAt);
        var milk = Dinner(stage, "milk", MilkAt);
        var flakes = Dinner(stage, "flakes", FlakesAt, "fish flakes");
        Node[] dinners = [bone, milk, flakes];
        foreach (var dinner in dinners) dinner.Add(new BoxCollider { Size = dinner.Size * 0.7f });
        // Every pet meets every dinner, so that each picks out its own; nothing else touches them.
        foreach (var pet in new[] { dog.Node, bowl, kitten.Node })
        {
            pet.Add(new BoxCollider { Size = pet.Size * 0.7f }).TouchesOnly(dinners);
        }
        dog.Node.Add(new TriggerableObject { targetObjToTriggerWith = bone, gamePlay = game, endedLevelDisplay = ended });
        bowl.Add(new TriggerableObject { targetObjToTriggerWith = flakes, gamePlay = game, endedLevelDisplay = ended });
        var tiger = kitten.Node.Add(new Tiger { targetObjToTriggerWith = milk, gamePlay = game, endedLevelDisplay = ended });

        // Hidden behind the glass the kitten can be reached by nothing; once the glass has gone, a saucer already lying there
        // is taken at once.
        var mouth = kitten.Node.Require<BoxCollider>();
        mouth.Enabled = false;
        glass.Add(new MoveWithDragDirection
        {
            response = () =>
            {
                tiger.TransformToCat();
                mouth.Enabled = true;
                glass.ShowVariant("clear");
                tail.Hide();
                stage.Say(kitten, "Mew!");
            },
        });
        glass.OnClick(() =>
        {
            if (!tiger.isTiger) return;
            glass.Wobble();
            stage.Say(glass, "Mew?");
        });

        BallForTheDog(stage, dog);
        stage.Decoy(dog.Node, dog, "Woof! Dinner time!");
        stage.WhenWrong(() => stage.Say(dog, tiger.isTiger && milk.WorldRect.Overlaps(glass.WorldRect)
            ? "Woof? A tiger that wants milk? It looks awfully small behind that glass..."
            : "Woof! That's not its dinner."));
        stage.WhenWon(() =>
        {
            stage.Burst(kitten.Node, "effects/heart");
            kitten.Feel(Face.Love);
            dog.Feel(Face.Happy).React(Moves.Jump);
            stage.Say(dog, "Woof! Everyone's fed, even the \"tiger\".");
        });
    }

    static Node Dinner(Stage stage, string art, Vec2 at, string? name = null) =>
        stage.Image(art, at, name: name).Draggable().With(new WrongAnswer());

    /// <summary>The dog's ball bounces about the room, and meets only its walls.</summary>
    static void BallForTheDog(Stage stage, Figure dog)
    {
        var frame = Stage.Frame;
        var wide = frame.Width + 2 * WallThickness;
        var walls = new[]
        {
            stage.Group("floor", (frame.Center.X, frame.Min.Y - WallThickness / 2), (wide, WallThickness)),
            stage.Group("ceiling", (frame.Center.X, frame.Max.Y + WallThickness / 2), (wide, WallThickness)),
            stage.Group("left wall", (frame.Min.X - WallThickness / 2, frame.Center.Y), (WallThickness, frame.Height)),
            stage.Group("right wall", (frame.Max.X + WallThickness / 2, frame.Center.Y), (WallThickness, frame.Height)),
        };
        foreach (var wall in walls) wall.Add(new BoxCollider { IsTrigger = false });
        var ball = stage.Image("things/ball", BallAt, name: "ball");
        ball.Size = Vec2.All(2 * BallRadius);
        ball.Add(new Body());
        ball.Add(new CircleCollider { Radius = BallRadius, IsTrigger = false }).TouchesOnly(walls);
        ball.Add(new Ball { maxForce = ThrowForce });
        ball.OnPress(null, () => stage.Say(dog, "Woof! Fetch after dinner!"));
    }
}
