/*
 * Sets a stage with a cat, a pig, a clown and two draggable props, and hides a mane on the cat's
 * head from the start. The cat's TriggerElement lists the ruff's as its one match, so that contact
 * calls GamePlay.Win, and the WhenWon callback swaps the ruff for the mane. The OnTouching pairs
 * only bring remarks.
 */
namespace Level7;

/// <summary>A lion is a cat with a mane, and the clown is wearing one round his neck.</summary>
[Template("LevelData/Level7")]
sealed class Template : ScreenTemplate
{
    protected override void Build(Stage stage)
    {
        stage.Ask("The show needs a lion.\nFind one, quick!",
            tip: "All the cat lacks is a mane. Drag the clown's collar onto it.");
        stage.Backdrop("big-top");
        var poster = stage.Image("poster", (-10, 235));
        stage.In(poster).Image(Cast.Lion, (0, 6), 0.58f);
        stage.In(poster).Text("TONIGHT!", (0, -90), 28, Palette.RedShade);
        stage.Decoy(poster, remark: "Only a picture.");

        var clown = stage.Figure("clown", Cast.Clown.Without("bow-tie").Feeling(Face.Worried), (-225, -370));
        stage.Image("podium", (205, -235));
        var cat = stage.Figure("cat", Cast.Cat, (205, -200), 0.9f);
        var pig = stage.Figure("pig", Cast.Pig, (-10, -420), 0.7f);
        stage.Decoy(cat.Node, remark: "Roar? I have the voice, but not the hair.");
        stage.Decoy(pig.Node, remark: "Oink. I mean, grrr.");
        // As a child of the head joint, the mane follows the head when the cat moves; index 0 puts
        // it before the joint's other children.
        var mane = stage.In(cat.Puppet.Joint("head")).Image("mane", (0, 52)).Hidden();
        mane.SiblingIndex = 0;

        var ruff = Prop("ruff", (-225, -130), 0.95f);
        var crown = Prop("things/crown", (225, -385), 0.9f);
        ruff.OnTouching(pig.Node, () => stage.Say(pig, "Now I am a sunflower.", Moves.Shrug));
        crown.OnTouching(cat.Node, () => stage.Say(cat, "King, yes. Of the jungle, no.", Moves.Shrug));
        crown.OnTouching(pig.Node, () => stage.Say(pig, "King of the mud!", Moves.Jump));

        var game = stage.Script(new GamePlay());
        // Prop has already given the ruff the TriggerElement that Require needs here. The crown
        // has one too, but it is not in this list, so it cannot win.
        cat.Node.Add(new TriggerElement { validTriggerElement = [ruff.Require<TriggerElement>()], response = game.Win });
        stage.WhenWon(() =>
        {
            ruff.Hide();
            mane.Show();
            stage.Burst(cat.Node, "effects/star", sound: Sfx.Boing);
            stage.Say(cat.Play(Moves.Cheer), "ROAAAR! ...purr.", seconds: 4);
            pig.Play(Moves.Shiver);
            clown.Play(Moves.Cheer);
        });

        Node Prop(Drawing drawing, Vec2 at, float scale) =>
            stage.Image(drawing, at, scale).Draggable(returns: true).With(new TriggerElement());
    }
}
