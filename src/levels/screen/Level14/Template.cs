/*
 * Lays out the pond scene, where the question's own mark is a draggable hook. Touching the end of
 * the line with it fixes it there and calls GamePlay.Win, which blocks the UI, lets the fish swim
 * up and then shows the tick; the WhenWon handler hangs up the hat. The apple and the duck's egg
 * are side jokes that never reach GamePlay.
 */
namespace Level14;

/// <summary>Bear's line has no hook, but the question ends in one. The fish only wants somewhere to hang his hat.</summary>
[Template("LevelData/Level14")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 LineEnd = (190, -145);

    protected override void Build(Stage stage)
    {
        stage.Ask("No hook!\nHow will Bear get a bite",
            tip: "The question ends in a hook. Drag the question mark to the end of the line.");
        stage.Backdrop("jetty");
        var lineEnd = stage.Area("end of the line", LineEnd, (110, 130));
        stage.Image("rod", LineEnd + (-166, 193));
        var bear = stage.Figure("bear", Cast.Bear.Feeling(Face.Sad), (-180, 55), 0.85f);
        stage.Decoy(bear.Node, bear, "What a catchy question.");
        stage.Decoy(lineEnd, bear, "It needs a curly bit.");

        var fish = stage.Figure("fish", Cast.Fish.Feeling(Face.Sly), (-210, -275), 0.85f);
        var hat = stage.In(fish.Node).Image("bowler", (22, 66), 0.85f);
        stage.Decoy(fish.Node, remark: "Nowhere to hang my hat? Then I'm not coming.");
        LayEgg(stage, fish);
        OfferApple(stage, bear, lineEnd);

        // The fish's target is 130 left of the line's end, at (60, -145), so it halts beside the
        // hook and not on it.
        var besideTheHook = stage.Group("beside the hook", LineEnd - (130, 0));
        var game = stage.Script(new GamePlay { fish = fish.Node.Add(new Fish { moveTarget = besideTheHook }) });
        var bite = stage.InQuestion("bite");
        // The question text is written without its mark; this point, 20 right of the measured word
        // "bite", puts the draggable one where it belongs, even if the text is laid out elsewhere.
        var questionEnd = new Vec2(bite.Max.X + 20, bite.Center.Y);
        var hook = stage.Area("question mark", questionEnd, (76, 84)).Draggable(returns: true);
        stage.In(hook).Image("effects/question-mark", scale: 0.42f, name: "(mark)");
        hook.OnTouching(lineEnd, () =>
        {
            // Dragging ends before the tweens start, so that the finger does not pull against
            // them.
            hook.Require<MObject>().StopMoving();
            // Hangs the mark 45 below the line's end, at (190, -190), while it turns upside down
            // and grows into a hook.
            hook.MoveLocalTo(LineEnd - (0, 45), 0.3f);
            hook.TurnTo(180, 0.3f);
            hook.ScaleTo(2.2f, 0.3f);
            Sound.instance.Play(Sfx.Sparkle);
            fish.Feel(Face.Happy).Play(Moves.Walk);
            game.Win(hook);
        });

        stage.WhenWon(() =>
        {
            // The hat is a child of the fish; moved to the scene first, it stays on the hook while
            // the fish cheers.
            hat.SetParent(stage.Scene);
            // JumpTo is given a world point, so the scene point (222, -207) is converted.
            hat.JumpTo(stage.Scene.ToWorld(LineEnd + (32, -62)), height: 0.8f, hops: 1, 0.5f);
            hat.TurnTo(-35, 0.5f);
            bear.Play(Moves.Laugh);
            fish.Play(Moves.Cheer);
            stage.Say(bear, "I've caught a hat!", seconds: 4);
        });
    }

    // The apple slips off the line, and Bear has another by the time it is let go.
    static void OfferApple(Stage stage, Figure bear, Node lineEnd)
    {
        var apple = stage.Image("food/apple", (-292, 98), 0.65f).Draggable(returns: true).Add(new Apple());
        apple.Node.OnPress(null, () => apple.SetImageAlphaColor(1)).OnTouching(lineEnd, () =>
        {
            // Only the picture turns transparent; the apple's node stays shown, and the OnPress
            // callback sets the alpha back to 1.
            apple.SetImageAlphaColor(0);
            stage.Burst(lineEnd, "effects/drop", 6);
            stage.Say(bear, "No hook. It slid off!", Moves.ShakeHead);
        });
    }

    static void LayEgg(Stage stage, Figure fish)
    {
        var egg = stage.Image("food/egg", (45, 50), 0.7f).Hidden().Add(new Egg());
        var duck = stage.Figure("duck", Cast.Duck, (50, 6), 0.55f);
        duck.Node.OnClick(() => duck.React(Moves.Shock)).With(new ClickEvent
        {
            response = () =>
            {
                egg.Node.Show();
                // Egg.Appear moves down from wherever the egg is now, so a second click, once the
                // first drop has ended, takes it a further unit down.
                egg.Appear();
                Sound.instance.Play(Sfx.Splash);
                stage.Say(fish, "An egg? I've had breakfast.", Moves.ShakeHead);
            },
        });
    }
}
