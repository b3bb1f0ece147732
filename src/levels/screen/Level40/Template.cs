/*
 * Builds the hippo puzzle and wires its three parts together. The book carries Hamburger, so
 * bringing it to the hippo makes BoyTrigger show the yawn and enable the collider of the mouth.
 * Only then can the broccoli, which carries Vegetable, reach MouthTrigger, which swallows it and
 * calls GamePlay.Win. That collider's Enabled flag is the shared sign of an open mouth, and the
 * book, the hippo's line and the keeper's line all go by it.
 */
namespace Level40;

/// <summary>The hippo knows the trick with the cake. But nobody can keep his mouth shut through a really dull book.</summary>
[Template("LevelData/Level40")]
sealed class Template : ScreenTemplate
{
    protected override void Build(Stage stage)
    {
        stage.Ask("Get the hippo\nto eat his broccoli",
            tip: "Leave the dull book by the hippo, and pop the broccoli in while he yawns.");
        stage.Backdrop("zoo");
        var game = stage.Script(new GamePlay());
        var uniformed = Cast.Man.Wearing("hat:cap", "top:uniform").Hat(Palette.GreenShade);
        var keeper = stage.Figure("keeper", uniformed, (-245, -270), 0.9f);
        stage.Decoy(keeper.Node, remark: "Three hours of this. I could yawn.");
        var hippo = stage.Image("hippo", (120, 30)).Trigger(0.85f);
        stage.Decoy(hippo, remark: "Mm-mm!");

        // Carries no Hamburger, so it never opens the mouth.
        var cake = stage.Image("cupcake", (-205, -360)).Draggable(returns: true).InFront();
        cake.OnTouching(hippo, () => stage.Say(keeper, "He fell for that yesterday.", Moves.ShakeHead));
        var book = stage.Image("dull-book", (205, -350)).Trigger().With(new Hamburger()).InFront();
        stage.In(book).Text("A History\nof Beige\nVol. 94", (8, 6), 22, name: "title");
        var broccoli = stage.Image("broccoli", (0, -355)).Trigger().InFront(2)
            .With(new Vegetable(), new MoveTrigger { isComeBack = true });

        var picture = hippo.Require<Sprite>();
        // A child of the hippo with a collider of its own, apart from the larger one that senses
        // the book. BoyTrigger disables it when it begins, so the mouth starts shut.
        var mouth = stage.In(hippo).Group("gape", (0, -25), (150, 130)).Trigger(1, broccoli);
        var gullet = mouth
            .Add(new MouthTrigger { gamePlay = game, boyImage = picture, angryBoySprite = stage.Art("hippo mood:cross") });
        var gape = mouth.Require<Collider>();
        // Added after the mouth, because it needs both the collider and the MouthTrigger. The two
        // components share one Sprite, so each changes the same picture.
        hippo.Add(new BoyTrigger
        {
            gamePlay = game,
            boyImage = picture,
            normalBoySprite = stage.Art("hippo"),
            happyBoySprite = stage.Art("hippo mood:yawn"),
            mouthCollider = gape,
            mouthTrigger = gullet,
        });

        // The book stays only where it is doing some good.
        var reading = book.Add(new MoveTrigger());
        // Let go with the mouth open, the book settles at (240, -140); otherwise it slides back to
        // where it started.
        reading.onEndDrag = () => book.MoveLocalTo(gape.Enabled ? (240, -140) : reading.startPos, 0.3f);
        hippo.When(() => gape.Enabled, () => stage.Say(hippo, "Sooo booooring... YAAAWN!"));
        broccoli.OnTouching(hippo, () =>
        {
            if (!gape.Enabled) stage.Say(keeper, "Open wide! ...No? Please?", Moves.Shrug);
        });

        stage.WhenWon(() =>
        {
            Sound.instance.Play(Sfx.Splash);
            stage.Say(hippo, "Tricked! And worse: I liked it.", seconds: 5);
            keeper.Play(Moves.Cheer);
        });
    }
}
