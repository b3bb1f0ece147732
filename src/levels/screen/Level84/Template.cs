namespace Level84;

/// <summary>
/// A juggling clown fills the fairground sky with apples, going up as well as coming down. Only the falling ones count, and
/// catching one on its way up puts one back on the count.
/// </summary>
[Template("LevelData/Level84")]
sealed class Template : ScreenTemplate
{
    /// <summary>World units a second: slow enough to tell up from down, quick enough to be a scramble.</summary>
    const float AppleSpeed = 2.2f;

    const float AppleScale = 0.85f;

    /// <summary>The speed lines, and how far behind the apple's middle they trail, in the apple's own units.</summary>
    const float TrailScale = 0.85f, TrailGap = 100;

    /// <summary>The clown's feet, on the sandy path and clear of the bottom of the frame.</summary>
    static readonly Vec2 ClownAt = (-195, -395);

    protected override void Build(Stage stage)
    {
        stage.Ask("Catch 5 falling apples",
            tip: "Watch which way each apple goes: tap only those coming down. A tap on one going up adds one more to catch.");
        stage.Backdrop("places/fairground no-bunting");
        var sky = stage.Framed("sky");
        var prefab = stage.In(sky).Image("food/apple", scale: AppleScale, name: "apple").Hidden()
            .With(new Body { GravityScale = 0, Constraints = Constraints.FreezeRotation });
        var apple = prefab.Add(new Fruit { moveSpeed = AppleSpeed, IsTarget = true });
        stage.In(prefab).Image("speed-lines", scale: TrailScale, name: "speed lines").Add(new Trail(TrailGap));
        var clown = stage.Figure("clown", Cast.Clown, ClownAt, 0.8f).Play(Moves.Dance);
        clown.Hold(stage.Art("food/apple"), 0.45f);
        clown.Hold(stage.Art("food/apple"), 0.45f, leftHand: true);
        var game = stage.Script(new GamePlay { applePrefab = apple, questionText = stage.Question!, fruitParent = sky, flightArea = sky.Parent });

        var shown = game.fallingFruitNumberClicked;
        stage.Root.When(() => game.fallingFruitNumberClicked != shown, () =>
        {
            var caught = game.fallingFruitNumberClicked < shown;
            shown = game.fallingFruitNumberClicked;
            Sound.instance.Play(caught ? Sfx.Pop : Sfx.Boing);
            if (!caught) stage.Say(clown, "Oi! That one was on its way up!", Moves.Angry);
        });
        stage.Decoy(clown.Node, clown, "Up, down, up, down... which ones are you after?");
        stage.WhenWon(() =>
        {
            stage.Burst(clown.Node, "effects/star");
            stage.Say(clown.Play(Moves.Cheer), "Five down! You should join the act.", seconds: 4);
        });
    }
}
