/*
 * Lays out the locked door, Lily, Rex and the two things to drag, and wires them into a chain. The
 * bowl's contact with the mouth reaches Food through Mouth; Food then shows the droppings, which
 * carry the key; Key, let go on the keyhole, calls Food.Win. Each stage of the story is a figure
 * or image made in advance, and Food switches between them by showing and hiding nodes.
 */
namespace Level81;

/// <summary>
/// Lily is locked in, and Rex the dog has swallowed the only key. Dinner goes in at one end, and the key comes out at the
/// other; only then can it reach the lock.
/// </summary>
[Template("LevelData/Level81")]
sealed class Template : ScreenTemplate
{
    const float DoorScale = 0.9f, DogScale = 0.62f;
    static readonly Vec2 DoorAt = (-140, 20), GirlStands = (-140, -150), DogAt = (110, -330);

    /// <summary>The keyhole, from the middle of the closed door.</summary>
    static readonly Vec2 KeyholeAt = (66, -45);

    protected override void Build(Stage stage)
    {
        const string tip = "Rex swallowed the key. Drag his bowl to his mouth; after dinner the key comes out. Then drag it to the lock.";
        stage.Ask("Lily is locked in.\nLet her out!", tip);
        stage.Backdrop("places/street");
        stage.Image("doorway", DoorAt + (0, 8), DoorScale);
        var sad = stage.Figure("sad Lily", Cast.Girl.Feeling(Face.Sad), GirlStands, 0.85f);
        var happy = stage.Figure("happy Lily", Cast.Girl.Feeling(Face.Happy), GirlStands, 0.85f);
        happy.Node.Hide();
        // Both doors share one place and scale, so Food.Win can swap them without a visible shift.
        var open = stage.Image("door open", DoorAt, DoorScale, "open door").Hidden();
        var closed = stage.Image("door", DoorAt, DoorScale, "door");
        // Belongs to the closed door because Key moves itself under that door and then heads for
        // this group's local position; the two must share a parent for the key to land in the
        // lock.
        var keyhole = stage.In(closed).Group("lock", KeyholeAt, (50, 70));
        var plea = stage.Bubble("Rex swallowed\nmy key!", DoorAt + (40, 80));
        var mat = stage.Image("doormat", DoorAt + (0, -190), 0.8f, "doormat");
        stage.Decoy(mat, sad, "No spare key under the mat!");

        // Three Rexes stand on the same spot at the same scale, and one shows at a time: waiting
        // until fed, eating for two seconds, then fed.
        var waiting = stage.Figure("Rex", Cast.Dog.Feeling(Face.Worried), DogAt, DogScale);
        var eating = stage.Figure("eating Rex", Cast.Dog, DogAt, DogScale).Play(Moves.Eat);
        var fed = stage.Figure("fed Rex", Cast.Dog.Feeling(Face.Happy), DogAt, DogScale);
        eating.Node.Hide();
        fed.Node.Hide();
        stage.Decoy(waiting.Node, waiting, "Woof? (My tummy rumbles.)");
        var mouth = stage.Group("Rex's mouth", DogAt + (15, 150), (170, 130));

        var droppings = stage.Image("droppings", DogAt + (145, -10), 0.7f, "droppings").Hidden();
        var bowl = stage.Image("dog-bowl", (-200, -395), name: "bowl").Draggable().InFront();
        // The bowl and the mouth each name the other in TouchesOnly, so the key cannot set off the
        // mouth's toggle. The key and keyhole are paired the same way below.
        bowl.Add(new BoxCollider { Size = bowl.Size * 0.8f }).TouchesOnly(mouth);
        var food = bowl.Add(new Food
        {
            to1 = waiting.Node,
            to2 = eating.Node,
            to3 = fed.Node,
            shit = droppings,
            openDoor = open,
            closeDoor = closed,
            girlHappy = happy.Node,
            girlSad = sad.Node,
        });
        mouth.Add(new BoxCollider { Size = mouth.Size }).TouchesOnly(bowl);
        mouth.Add(new Mouth { food = food });

        // Sits in the droppings, which start hidden, so the key comes into view when Food.Scene2
        // shows them.
        var key = stage.In(droppings).Image("things/key", (0, 55), 0.7f, "key").Tilted(30).Draggable(returns: true).InFront(2);
        key.Add(new BoxCollider { Size = key.Size * 0.7f }).TouchesOnly(keyhole);
        keyhole.Add(new BoxCollider { Size = keyhole.Size }).TouchesOnly(key);
        key.Add(new Key { closeDoor = closed, food = food, point = keyhole });
        stage.Script(new GamePlay { winText = "The door is open!", tipText = tip });

        // Scene2 shows the fed Rex before the droppings, so the speaker is already visible when
        // this line is said.
        droppings.WhenShown(() => stage.Say(fed.Node, "Oops. Here's your key back!"));
        stage.WhenWon(() =>
        {
            plea.Hide();
            stage.Say(happy.Play(Moves.Cheer), "Free! Good boy, Rex... I think.");
        });
    }
}
