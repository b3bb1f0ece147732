/*
 * Lays out the cannon puzzle and joins its parts through colliders. Turning the barrel clear of
 * the flower makes LeftFlower activate the Cannon, which from then on takes a ball that touches
 * it, slides it into the bore and fires it at a click. A hit sends the Book down to the head,
 * where Boy shows the stars, and the win follows; a shot that flies its full range loses.
 */
namespace Level166;

/// <summary>
/// Max boasts that no book has ever struck him. A cannon hides behind the sunflower: turn it out, load it, and knock the
/// book off the shelf onto his head.
/// </summary>
[Template("LevelData/Level166")]
sealed class Template : ScreenTemplate
{
    const float MinAngle = 0, MaxAngle = 75;
    const float BallScale = 0.42f;

    /// <summary>Of the barrel's rectangle: the middle of its back, which it turns about on the wheel.</summary>
    static readonly Vec2 BarrelHinge = (0.18f, 0.5f);

    static readonly Vec2 WheelAt = (-230, -335), FlowerAt = (-40, -300), BallAt = (150, -390);
    static readonly Vec2 ShelfAt = (190, 100), MaxAt = (190, -330);

    protected override void Build(Stage stage)
    {
        stage.Ask("Max says no book has ever\nstruck him. Prove him wrong!",
            tip: "Turn the cannon up out of the sunflower, drag the ball into it, aim at the book and click the cannon.");
        stage.Backdrop("places/garden");
        var max = stage.Figure("Max", Cast.Boy.Feeling(Face.Sly), MaxAt, 0.8f);
        stage.Image("things/shelf", ShelfAt, 0.9f);
        var book = stage.Image("things/book", ShelfAt + (0, 50), 0.75f, "book");

        stage.Image("carriage", WheelAt + (0, 10), 1, "carriage");
        // The picture's middle goes (0.5 - 0.18) * 220 = 70.4 units right of the wheel, so that
        // the hinge lies on the wheel itself.
        var cannon = stage.Image("barrel", WheelAt + ((0.5f - BarrelHinge.X) * 220, 0), 1, "cannon").HingedAt(BarrelHinge);
        var muzzle = stage.In(cannon).Group("muzzle", (170, 0));
        var bore = stage.In(cannon).Group("bore", (70, 0), (170, 56)).With(new RectClip());
        var flower = stage.Image("flower", FlowerAt, 0.8f, "sunflower").InFront(2);

        var ball = stage.Image("things/ball", BallAt, BallScale, "cannonball").Draggable();
        ball.Add(new Bullet());
        ball.Add(new CircleCollider());

        cannon.Add(new BoxCollider { Size = (200, 62) }).TouchesOnly(flower, ball);
        cannon.Add(new Rotator { minAngle = MinAngle, maxAngle = MaxAngle });
        cannon.Add(new LevelEndedDisplay());
        cannon.Add(new Cannon { shotPosTransform = muzzle, bulletMaskParent = bore });
        // At angle 0 the barrel's box overlaps this one, so turning it up brings the trigger exit
        // that wakes the cannon.
        flower.Add(new BoxCollider { Size = (150, 110), Offset = (0, -44) }).TouchesOnly(cannon);
        flower.Add(new LeftFlower());

        // Shares the book's X of 190, because the book falls straight down to this node's height,
        // from 150 to -100.
        var head = stage.Group("Max's head", MaxAt + (0, 230));
        var stars = stage.Image("effects/stun-stars", MaxAt + (0, 285), 0.8f, "stun stars").InFront(3);
        stars.Add(new Stun());
        head.Add(new BoxCollider { Size = (120, 120) }).TouchesOnly(book);
        head.Add(new Boy { stunObj = stars });
        // The head is listed for Boy, which waits for the book's touch; Book itself ignores
        // whatever carries no Bullet.
        book.Add(new BoxCollider()).TouchesOnly(ball, head);
        book.Add(new LevelEndedDisplay());
        book.Add(new Book { boyHead = head });

        stage.Decoy(max.Node, max, "Books? Never laid a finger on me!");
        stage.Decoy(flower, max, "Nice sunflower, isn't it? Nothing behind it. Honest.");
        stage.Say(max, "No book has ever struck me!", seconds: 3);
        stage.WhenWon(() => stage.Say(max.Feel(Face.Dizzy).Play(Moves.Dizzy), "Ouch! That one really struck me!"));
        stage.WhenLost(() => stage.Say(max.Play(Moves.Laugh), "Missed! Told you!"));
    }
}
