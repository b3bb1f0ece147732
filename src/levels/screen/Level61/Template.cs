namespace Level61;

/// <summary>
/// Theo won't bathe, since the cat never does. Kitty's dip gets him in, but bored; soap and his toy fish, locked in a toy
/// box that takes two hands, make the bath a treat. The fish alone gets him in happy, with no hurry.
/// </summary>
[Template("LevelData/Level61")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 TubAt = (-120, -300);
    const float TubScale = 0.85f;
    static readonly Vec2 BoxAt = (110, -230);
    static readonly Vec2 FishAboveBox = (0, 120);

    /// <summary>Once off, the lid is put down on the floor before the box.</summary>
    static readonly Vec2 LidPropped = (10, -115);
    const float LidSettleSeconds = 0.2f;

    protected override void Build(Stage stage)
    {
        stage.Ask("Bath time! Get Theo\nwashed and happy",
            tip: "Right-click the toy box's base to hold it, then drag its lid up. Put the soap and the fish in the bath.");
        stage.Backdrop("places/bathroom no-furniture no-rug");

        var water = stage.Image("bathtub", TubAt, TubScale);
        var personWater = stage.Image("bathtub boy", TubAt, TubScale, name: "theo in the bath").Hidden();
        var happyWater = stage.Image("bathtub boy happy", TubAt, TubScale, name: "happy bath").Hidden();
        var chair = stage.Group("chair", (265, -330)).Hidden();
        stage.In(chair).Image("things/stool", (0, -40), 0.6f);
        stage.In(chair).Image("towel", (0, 15), 0.7f);
        var theo = stage.Figure("theo", Cast.Boy, (265, -420), 0.8f);
        stage.Decoy(theo.Node, theo, "A bath? Kitty never has one!");

        var bar = stage.Image("bar-frame", (0, 170), name: "boredom").Hidden();
        var redBar = stage.In(bar).Image("bar-fill", (37, 0), name: "boredom fill").HingedAt((0, 0.5f));
        redBar.Scale = (0, 1);

        var cat = stage.Image("animals/cat", (-260, -120), 0.55f, name: "kitty").Draggable(returns: true).Trigger(0.5f);
        var soapBox = stage.Image("soap", (-110, -160), 0.8f).Draggable(returns: true).Trigger(0.6f);
        var box = stage.Image("toybox", BoxAt, 0.75f, name: "toy box");
        var lid = stage.In(box).Image("toybox-lid", (0, 78), name: "lid");
        var fish = stage.Image("toy-fish", BoxAt + FishAboveBox, 0.8f, name: "fish").Draggable(returns: true).Trigger(0.6f).Hidden();

        var game = stage.Script(new GamePlay
        {
            cat = cat,
            fish = fish,
            soapBox = soapBox,
            person = theo.Node,
            chair = chair,
            personWater = personWater,
            water = water,
            happyWater = happyWater,
            bar = bar,
            redBar = redBar,
            soap = stage.Art("bathtub soapy"),
            personSoap = stage.Art("bathtub boy soapy"),
            happySoap = stage.Art("bathtub boy happy soapy"),
        });
        // The bath's trigger is its own, so it outlives the water picture the cat's dip replaces. Only the three
        // droppables meet it.
        stage.Group("bath", TubAt + (0, 10), (280, 110)).Trigger(1, cat, soapBox, fish).With(new Water { gameLv61 = game });
        foreach (var droppable in new[] { cat, soapBox, fish }) droppable.OnPress(null, up: game.PointerUp);

        box.With(new Box { topBox = lid }).Require<Box>().Opened += () =>
        {
            Sound.instance.Play(Sfx.Reveal);
            lid.MoveLocalTo(LidPropped, LidSettleSeconds);
            TweenControl.GetInstance().ScaleFromZero(fish, Vec2.All(0.8f), 0.4f);
        };

        personWater.When(() => personWater.Active && personWater.IsAlive, () =>
        {
            Sound.instance.Play(Sfx.Splash);
            stage.Burst(personWater, "effects/drop", sound: null);
            stage.Say(personWater, "Brrr, fine, I'm in. So boring...");
        });
        happyWater.When(() => happyWater.Active, () =>
        {
            Sound.instance.Play(Sfx.Splash);
            if (theo.Node.Exists())
            {
                theo.Node.Destroy();
                chair.Show();
            }
            stage.Say(happyWater, "My fishy! Now this is fun!");
        });
        stage.Root.When(() => !soapBox.IsAlive, () => Sound.instance.Play(Sfx.Sparkle));

        stage.WhenLost(() => stage.Say(personWater, "Too boring! I'm getting out!"));
        stage.WhenWon(() =>
        {
            stage.Burst(happyWater, "effects/sparkle");
            stage.Say(happyWater, "Bubbles AND a fish? Best bath ever!", seconds: 4);
        });
    }
}
