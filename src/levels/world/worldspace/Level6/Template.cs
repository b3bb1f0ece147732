namespace OrlaMedia.Level6;

/// <summary>The frogs on the lawn wear fancy dress and still hold their treats. A witch's tricks are the safer bet.</summary>
[Template("LevelDataNew/Level6")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Doorstep = (180, -215);
    static readonly Vec2 Path = (-190, -215);

    protected override void Build(Stage stage)
    {
        stage.Ask("Trick or treat?\nGet him some sweets!",
            tip: "Those frogs were children who chose the treat. Ask for a trick.");
        stage.Backdrop("cottage");
        Figure Witch(Clip pose) => stage.Figure("witch", Cast.Witch.Feeling(Face.Sly), Doorstep, 0.95f).Mirror().Play(pose);
        var (waiting, cackling, conjuring) = (Witch(Moves.Idle), Witch(Moves.Laugh), Witch(Moves.Point));
        stage.Decoy(waiting.Node, waiting, "Everyone picks my treat. Hee hee!");
        var boy = stage.Figure("boy", Cast.Boy.Wearing("hat:pirate", "cape"), Path);
        stage.Decoy(boy.Node, boy, "Why are those frogs\nin fancy dress?");

        Node Frog(Drawing hat, Vec2 at)
        {
            var frog = stage.Figure("frog", Cast.Frog.Feeling(Face.Sad), at, 0.55f);
            stage.In(frog.Puppet.Joint("head")).Image(hat, (0, 90 + stage.Art(hat).Size.Y / 2));
            stage.In(frog.Node).Image("lollipop", (-44, -15), 0.5f).Tilted(15);
            return frog.Node;
        }
        stage.Decoy(Frog("things/crown", (-266, -400)), remark: "I came as a princess. Ribbit.");
        stage.Decoy(Frog("things/party-hat", (272, -400)), remark: "One lick, that's all I had. Ribbit.");
        var newFrog = Frog("pirate-hat", Path).Hidden();
        var sweets = stage.Image("sweets", (0, -185)).Hidden();
        var overlay = stage.FailOverlay();

        GamePlay game = null!;
        game = stage.Script(new GamePlay
        {
            witch1 = waiting.Node,
            witch2 = cackling.Node.Hidden(),
            witch3 = conjuring.Node.Hidden(),
            hand1 = boy.Hold(stage.Art("lollipop"), 0.9f, grip: (0, -55)).Hidden(),
            hand2 = conjuring.Hold(stage.Art("wand"), 0.8f, grip: (0, -55)).Hidden(),
            trickBtn = stage.ChoiceCard("Trick", "wand", (-102, -345), new SpriteButton { response = () => game.Win() }),
            treatBtn = stage.ChoiceCard("Treat", "food/sweet", (102, -345), new SpriteButton { response = () => game.Lose() }),
            trickSprites = Stage.ChoiceCardLooks,
            treatSprite = Stage.ChoiceCardLooks,
            loseOverlay = overlay,
            failIcon = overlay.Children[0],
        });

        cackling.Node.WhenShown(() =>
        {
            boy.Play(Moves.Eat);
            game.After(0.5f, () => MonoUtils.instance.ShowEffect(boy.Node.Position, 0.8f, () =>
            {
                (boy.Node.Active, newFrog.Active) = (false, true);
                Sound.instance.Play(Sfx.Boing);
                stage.Say(newFrog, "Ribbit?");
            }));
        });
        conjuring.Node.WhenShown(() =>
        {
            stage.Say(conjuring, "A magic trick? At last!\nAbraca-toffee!", seconds: 5);
            stage.Burst(game.hand2, "food/sweet", 24, sound: Sfx.Sparkle);
            TweenControl.GetInstance().ScaleFromZero(sweets, 0.6f);
            boy.Play(Moves.Cheer);
        });
    }
}
