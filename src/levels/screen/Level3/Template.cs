namespace Level3;

/// <summary>It is raining ice cream, and the waiter is a crab: he only goes sideways.</summary>
[Template("LevelData/Level3")]
sealed class Template : ScreenTemplate
{
    const float SandY = -425;

    /// <summary>The ice-cream clouds hang just under the top of the frame.</summary>
    const float CloudsY = 312;

    // Where the scoops sit, from the middle of the cone.
    const float FirstScoopY = 104, ScoopPitch = 66;

    /// <summary>The colour that stands for the flavour in the scoop's file.</summary>
    static readonly Color FlavourKey = Color.Hex(0xfffefd);

    static readonly (Color Color, string Cheer)[] Flavours =
    [
        (Palette.Pink, "Strawberry!"),
        (Palette.Wood, "Chocolate!"),
        (Palette.Lawn, "Mint!"),
        (Palette.Yellow, "Lemon! Yay!"),
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("Today's forecast: ice cream.\nCatch all four scoops!",
            tip: "Drag the crab left and right, and keep the top of the cone under the falling scoop.");
        stage.Backdrop("places/beach no-sun no-clouds");
        var girl = stage.Figure("girl", Cast.Girl.Wearing("hat:sun").Feeling(Face.Happy), (235, -265), 0.9f);

        // The waiter starts well to one side, as the scoops drift towards the middle.
        var scene = stage.In(stage.Framed());
        var crab = scene.Figure("crab", Cast.Creature(stage.Art("crab")), (-220, SandY));
        var track = stage.Group("track", Stage.Frame.Center, Stage.Frame.Size + (80, 0));
        crab.Node.Add(new MObject { canMoveVertically = false, constrainToDragArea = true, dragArea = track });
        crab.Node.OnPress(down: () => crab.Play(Moves.Walk), up: () => crab.Play(Moves.Idle));

        // The win counts the cone's children, so it has none but the scoops.
        var cone = stage.In(crab.Node).Image("cone", (0, 100), name: Scream.ConeName);
        cone.Add(new BoxCollider { IsTrigger = false, Size = (110, 20), Offset = (0, 60) });
        stage.Group("sand", (0, SandY - 20), (1000, 40)).Tagged("Box").Add(new BoxCollider { IsTrigger = false });

        var game = stage.Script(new GamePlay());
        stage.PauseForDialogs(game.TurnOffDown, game.TurnOnDown);
        foreach (var (index, flavour) in Flavours.Index())
        {
            var scoop = AddScoop(scene, game, cone, index, flavour.Color);
            scoop.onSettled = () =>
            {
                stage.Burst(scoop.Node, "effects/sparkle", 5, sound: Sfx.Pop);
                stage.Say(girl, flavour.Cheer, Moves.Jump);
            };
        }
        scene.Image("clouds", (0, CloudsY)).InFront();

        stage.WhenLost(() =>
        {
            game.games.MinBy(scoop => scoop.Position.Y)!.ShowVariant("splat");
            Sound.instance.Play(Sfx.Splash);
            crab.Feel(Face.Sad);
            stage.Say(girl.Play(Moves.Cry), "Not sand flavour!");
        });
        stage.WhenWon(() =>
        {
            stage.In(game.listObjs[^1]).Image("cherry", (0, 220)).MoveLocalYTo(76, 0.7f).Eased(Ease.OutBounce);
            crab.Feel(Face.Laughing);
            girl.Play(Moves.Cheer);
        });
    }

    static Scream AddScoop(Stage scene, GamePlay game, Node cone, int index, Color flavour)
    {
        var scoop = scene.Image(scene.Art("scoop").Recolor(FlavourKey, flavour), name: $"{index + 1}").Hidden();
        game.listObjs.Add(scoop);

        // Weightless, because the script sets its speed.
        scoop.Add(new Body { GravityScale = 0, Constraints = Constraints.FreezeRotation });
        return scoop.Add(new Scream
        {
            gamePlay = game,
            cone = cone,
            parrentAfter = cone,
            isNeedOtherParent = true,
            pointToMove = scene.Group("place on the cone", (0, FirstScoopY + index * ScoopPitch)),
            boxTop = scoop.Add(new BoxCollider { IsTrigger = false, Enabled = false, Size = (100, 30), Offset = (0, 12) }),
            boxBottom = scoop.Add(new BoxCollider { IsTrigger = false, Enabled = false, Size = (90, 30), Offset = (0, -24) }),
        });
    }
}
