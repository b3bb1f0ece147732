namespace Level85;

/// <summary>
/// The boy has his puppy on the lead, yet no puppy is to be seen: the lead, and a trail of paw prints, run off the right
/// edge of the picture. The beach goes on past it.
/// </summary>
[Template("LevelData/Level85")]
sealed class Template : ScreenTemplate
{
    /// <summary>The places' art is a little narrower than the screen that the beach slides by.</summary>
    const float BeachScale = 720f / 680;

    static readonly Vec2[] Prints = [(-20, -350), (60, -330), (140, -355), (220, -335), (300, -360), (380, -338), (460, -362)];

    protected override void Build(Stage stage)
    {
        stage.Ask("Where is the boy's puppy?\nTap the dog!",
            tip: "The lead runs off the edge of the picture. Swipe the beach to the left to see where it goes.");
        // The frame stays put while the beach slides inside it.
        stage.Backdrop("places/beach bare");
        var beach = stage.In(stage.Framed()).Group("beach");
        var sand = stage.In(beach);
        var y = Stage.Frame.Center.Y;
        sand.Image("places/beach no-island no-birds", (0, y), BeachScale, "shore");
        sand.Image("places/beach no-palm no-sun no-island", (stage.Scene.Size.X, y), BeachScale, "far shore");
        sand.Area("sand", (stage.Scene.Size.X / 2, 0), (2 * stage.Scene.Size.X, stage.Scene.Size.Y));
        foreach (var (index, at) in Prints.Index()) sand.Image("paw", at, name: "paw print").Tilted(index % 2 == 0 ? 8 : -8);

        var boy = sand.Figure("boy", Cast.Boy.Feeling(Face.Worried), (-215, -400), 0.9f);
        sand.Image("leash", (210, -250), name: "lead");
        var ball = sand.Image("things/ball", (90, -300), 0.9f, name: "beach ball");
        stage.Decoy(ball, boy, "He'd never leave his ball behind...");
        stage.Decoy(boy.Node, boy, "I've still got his lead! He must be on the other end.");

        var spot = sand.Group("dog's spot");
        var dog = stage.In(spot).Figure("dog", Cast.Dog, (-110, -270), 0.85f).Play(Moves.Dance);
        stage.In(spot).Image("things/bucket", (70, -300), 0.7f, name: "sand bucket");
        var game = stage.Script(new GamePlay());
        dog.Node.OnClick(game.Win);

        beach.Add(new LevelEndedDisplay());
        beach.Add(new SwipeToMove { dogRect = spot, fullScreenRect = stage.Scene });
        stage.WhenWrong(() => stage.Say(boy, "Just sand. Where does his lead go?", Moves.Shrug));
        stage.WhenWon(() =>
        {
            stage.Burst(dog.Node, "effects/heart");
            stage.Say(dog.Play(Moves.Jump), "Woof! I was digging to the other side of the world!", seconds: 4);
        });
    }
}
