namespace Level170;

/// <summary>
/// Pip is afraid of heights and only ever flies down, but his nest is at the top of the clock tower. Turn the phone upside down:
/// now the nest is below him.
/// </summary>
[Template("LevelData/Level170")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 TreeAt = (-170, -250), NestAt = (245, 190);

    protected override void Build(Stage stage)
    {
        stage.Ask("Pip only ever flies down.\nGet him home to his nest!",
            tip: "Turn the phone upside down (hold Up), and the nest is below him.");
        stage.Backdrop("town-square");
        stage.Image("things/tree", TreeAt, 0.6f);
        var nest = stage.Image("pictures/nest", NestAt, 0.5f, "nest");
        var goal = stage.Group("home", NestAt + (0, 25));
        var pip = stage.Figure("Pip", Cast.Bird.Feeling(Face.Worried), TreeAt + (20, 60), 0.6f);
        pip.Node.Add(new Bird { point = goal });

        stage.Decoy(pip.Node, pip, "Up there? Too high! I only ever fly down.");
        stage.Decoy(nest, pip, "My nest... all the way up there.");
        stage.Say(pip, "Heights scare me. I only fly down!", seconds: 3);
        pip.Node.When(() => LevelCommon.levelCommon.CheckAccention(EnumAccention.TurnedFaceDown, Input.Acceleration),
            () => stage.Say(pip.Feel(Face.Happy).Play(Moves.Fly), "Oh! Now home is down there!"));
        stage.WhenWon(() => stage.Say(pip.Play(Moves.Cheer), "Home at last! Down was easy."));
    }
}
