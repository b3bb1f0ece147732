/*
 * Builds a doorstep scene with two choice cards and hangs the story on which witch is showing. A
 * press calls Win or Lose on GamePlay, which activates one of three witch figures standing on the
 * same spot. The WhenShown hooks set up here answer that change with the matching words and
 * effects, so GamePlay needs no knowledge of the bowl or the frog.
 */
namespace OrlaMedia.Level6;

/// <summary>A witch's treats are what a witch likes to eat: her bowl wriggles. Her tricks are magic, and magic makes sweets.</summary>
[Template("LevelDataNew/Level6")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Doorstep = (180, -215);
    static readonly Vec2 Path = (-190, -215);

    protected override void Build(Stage stage)
    {
        stage.Ask("Trick or treat?\nGet him some sweets!",
            tip: "Look in her treat bowl: bugs! A witch's trick is a magic one. Click Trick.");
        stage.Backdrop("cottage");
        var bowl = stage.Image("treat-bowl", (0, -150), 1.1f);
        // Each pose is a figure of its own at the same place and scale, so swapping the visible
        // node looks like one witch changing her pose.
        Figure Witch(Clip pose) => stage.Figure("witch", Cast.Witch.Feeling(Face.Sly), Doorstep, 0.95f).Mirror().Play(pose);
        var (waiting, cackling, conjuring) = (Witch(Moves.Idle), Witch(Moves.Laugh), Witch(Moves.Point));
        stage.Decoy(waiting.Node, waiting, "Trick or treat, dearie?\nEveryone picks my treats!");
        var boy = stage.Figure("boy", Cast.Boy.Wearing("hat:pirate", "cape"), Path);
        stage.Decoy(boy.Node, boy, "Is her treat bowl...\nwiggling?");

        stage.Decoy(bowl, waiting, "Fresh from the pond!\nSlugs, worms, beetles...");
        var frog = stage.Figure("frog", Cast.Frog.Feeling(Face.Love), (272, -400), 0.55f);
        stage.Decoy(frog.Node, frog, "Her treats are the best.\nCrunchy! Ribbit.");
        var overlay = stage.FailOverlay();

        // Declared before it is built because the card handlers capture it. They read it only when
        // pressed, after the assignment below has finished.
        GamePlay game = null!;
        // The first hand prop belongs to the boy and the second to the conjuring witch, so
        // GamePlay shows them separately from the poses. Both cards share one array of looks,
        // which needs an entry at index 1 for the pressed state.
        game = stage.Script(new GamePlay
        {
            witch1 = waiting.Node,
            witch2 = cackling.Node.Hidden(),
            witch3 = conjuring.Node.Hidden(),
            hand1 = boy.Hold(stage.Art("worm-lolly"), 1.4f, grip: (0, -58)).Hidden(),
            hand2 = conjuring.Hold(stage.Art("wand"), 0.8f, grip: (0, -55)).Hidden(),
            trickBtn = stage.ChoiceCard("Trick", "wand", (-102, -362), new SpriteButton { response = () => game.Win() }),
            treatBtn = stage.ChoiceCard("Treat", "food/sweet", (102, -362), new SpriteButton { response = () => game.Lose() }),
            trickSprites = Stage.ChoiceCardLooks,
            treatSprite = Stage.ChoiceCardLooks,
            loseOverlay = overlay,
            failIcon = overlay.Children[0],
        });

        // What is in the bowl is alive, and it shows.
        var wriggling = game.Every(1.7f, () =>
        {
            // Skips a beat while the bowl is still tweening, so that one wriggle does not start on
            // top of another.
            if (!Tweens.IsTweening(bowl)) bowl.PunchAngle(4, 0.5f);
        }, firstAfter: 0.8f);

        cackling.Node.WhenShown(() =>
        {
            stage.Say(boy, "Ew! My lolly is\nlooking at me!", Moves.Shock, seconds: 3);
            // GamePlay activates the witch before it shows the lolly; the delay puts the wobble
            // after both, and well before the lolly is hidden at 2 seconds.
            game.After(0.4f, () => game.hand1.Wobble());
        });
        conjuring.Node.WhenShown(() =>
        {
            stage.Say(conjuring, "A magic trick? At last!\nAbraca-toffee!", seconds: 2.6f);
            MonoUtils.instance.ShowEffect(bowl.Position, 0.45f);
            // The wriggling stops as the contents turn to sweets, since the movement was the clue
            // that they were alive.
            wriggling.Stop();
            bowl.ShowVariant("sweet");
            stage.Burst(game.hand2, "food/sweet", 24, sound: Sfx.Sparkle);
            boy.Play(Moves.Cheer);
            frog.Play(Moves.Sulk.Feeling(Face.Sad));
        });
        // Waits for the verdict, which GamePlay requests one second after the pose changes, so the
        // witch gets to speak first.
        stage.WhenWon(() => stage.Say(boy, "Gummy worms!\nBest trick ever!", seconds: 4));
    }
}
