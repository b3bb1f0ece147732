/*
 * Sets up the hall, where the player passes the cat off as a painting and baits the mouse with
 * cheese. Drops and overlaps set flags on GamePlay and CatTrigger; GamePlay drives the chase from
 * them, and the handlers here watch the same flags to change pictures, faces and lines. The cat
 * and the mouse are each a node that moves, with a figure drawn inside it.
 */
namespace Level51;

/// <summary>There is nothing to hide the cat behind. But in an empty frame she is only a painting.</summary>
[Template("LevelData/Level51")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 PortraitAt = (160, 126);
    static readonly Vec2 PlateAt = (-30, -275);
    static readonly Vec2 CheeseOnPlate = PlateAt + (0, 28);

    /// <summary>The cat's node runs right up to the mouse, so she is drawn this far beside it.</summary>
    static readonly Vec2 PawsLength = (150, 60);

    protected override void Build(Stage stage)
    {
        stage.Ask("Help the cat\nwin a game of tag",
            tip: "Put the cheese on the plate and the pear's frame on the cat. When the mouse is out, pull the frame off her.");
        stage.Backdrop("hall");
        var eyes = stage.Decoy(stage.Image("eyes", (-248, -178)), remark: "Not while there's a real cat about.");
        var canvas = stage.Image("canvas", PortraitAt).Hidden();
        var plate = stage.Area("plate", PlateAt + (0, 15), (220, 140));
        stage.In(plate).Image("plate", (0, -15), name: "(china)");

        // At (10, 66), with the figure and the collider both shifted by PawsLength, so that she
        // appears and is covered at the portrait's place.
        var chaser = stage.Group("chaser", PortraitAt - PawsLength);
        var cat = stage.In(chaser).Figure("cat", Cast.Cat.Wearing("airborne").Feeling(Face.Sly), PawsLength - (0, 106), 0.8f);
        stage.Decoy(cat.Node, cat, "I can sit as still as a picture.");
        var runner = stage.Group("runner", (-248, -190)).Hidden();
        var mouse = stage.In(runner).Figure("mouse", Cast.Mouse, (0, -42), 0.6f).Play(Moves.Walk);
        var cheese = stage.Image("food/cheese", (235, -385), 0.6f).Draggable(returns: true);

        var frame = stage.Image("frame", (-175, 207));
        frame.Add(new MObject { constrainToDragArea = true, dragArea = stage.Group("wall", (0, 125), (670, 524)) });
        chaser.Add(new BoxCollider { Size = (90, 90), Offset = PawsLength }).TouchesOnly(frame.Trigger(0.2f));

        var game = stage.Script(
            new GamePlay { mouse = runner.Add(new Mouse()), cat = chaser.Add(new CatTrigger()), cheeseTransform = cheese });
        plate.Add(new CheeseDropDetector { gamePlay = game });
        // Straightens a frame let go over the cat, since a partial overlap already counts as
        // covering her.
        frame.OnPress(null, up: () =>
        {
            if (game.cat.IsCovered) frame.MoveLocalTo(PortraitAt, 0.15f);
        });

        cheese.When(() => game.isCheeseDropped, () =>
        {
            // A tween left running would carry the cheese off the place set next.
            Tweens.Kill(cheese);
            cheese.LocalPosition = CheeseOnPlate;
            Sound.instance.Play(Sfx.Pop);
            if (!game.cat.IsCovered) stage.Say(eyes, "Nice try. I can see the cat.");
        });
        // Once won she runs with her collider, and brushing the frame again must not turn her back
        // into a painting.
        stage.Root.When(() => game.cat.IsCovered && !game.isWon, () =>
        {
            canvas.Show();
            cat.Feel(Face.Happy);
            Sound.instance.Play(Sfx.Sparkle);
            stage.Say(eyes, game.isCheeseDropped ? "Oh, it's only a painting!" : "Lovely painting. Any snacks?");
        });
        canvas.When(() => !game.cat.IsCovered, () =>
        {
            canvas.Hide();
            cat.Feel(Face.Sly);
        });
        // The eyes and the runner share the mouse hole, so one gives way to the other. GamePlay
        // makes the cheese the runner's child when the nibbling starts.
        runner.WhenShown(eyes.Hide).When(() => cheese.Parent == runner, () => stage.Say(mouse.Play(Moves.Eat), "So lifelike!"));
        // GamePlay sets isWon as the cat leaves the wall, before her one-second run, so this plays
        // during the chase.
        runner.When(() => game.isWon, () =>
        {
            Sound.instance.Play(Sfx.Whoosh);
            frame.Touchable = false;
            chaser.InFront();
            cat.Play(Moves.Fly);
            stage.Say(mouse.Play(Moves.Shock), "The art is moving!");
        });

        stage.WhenLost(() =>
        {
            eyes.Show();
            cat.Play(Moves.Sulk);
            stage.Say(eyes, "Home! Thanks for the cheese.");
        });
        stage.WhenWon(() =>
        {
            mouse.Play(Moves.Laugh);
            stage.Say(cat.Play(Moves.Cheer), "Tag! I was framed!", seconds: 4);
        });
    }
}
