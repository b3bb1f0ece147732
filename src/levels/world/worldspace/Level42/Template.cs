/*
 * Layers a closed tent over an open one with the bear already eating inside, so solving the puzzle
 * only means taking the front picture away. Dragging the zip pull rubs along the zip, and
 * GamePlay's Reveal then hides the closed tent. The family around the fire gives hints when
 * tapped, and the win handler turns their moods and lets the bear speak.
 */
namespace OrlaMedia.Level42;

/// <summary>
/// Everyone suspects the boy, with the empty bag in his hand. But the lantern in the tent throws a shadow with round ears and
/// a toasting stick, and the zip is the only way in.
/// </summary>
[Template("LevelDataNew/Level42")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Tent = (45, -150);

    protected override void Build(Stage stage)
    {
        stage.Ask("Who ate all our\nmarshmallows?",
            tip: "Look at the shadow on the tent. Drag the zip pull all the way down to open it.");
        stage.Backdrop("places/night no-houses");
        stage.Image("tent-open", Tent, 0.9f);
        var bear = stage.Figure("bear", Cast.Bear.Feeling(Face.Happy), (45, -300), 0.62f).Play(Moves.Eat);
        bear.Hold(stage.Art("marshmallow-stick"), 1.6f);
        // Has the same position and scale as the open tent, so nothing jumps when it is hidden. It
        // must be added after the bear to cover him.
        var tent = stage.Image("tent", Tent, 0.9f);
        var zip = stage.Image("zip", (45, -175), 0.92f);
        // Starts on the zip's line, x = 45, and 195 above the zip's centre, which leaves the whole
        // way down to be dragged.
        var pull = stage.Image("zip-pull", (45, 20), 0.8f, "zip pull").Carried();

        var fire = stage.Image("campfire", (-225, -405));
        stage.In(fire).Image("effects/flame", (0, 40), 0.8f);
        var mum = stage.Figure("mum", Cast.Woman.Wearing("hat:beanie").Hat(Palette.Green).Top(Palette.Red).Feeling(Face.Angry),
            (-250, -330), 0.72f);
        mum.Hold(stage.Art("marshmallow-stick"), 1.4f);
        var boy = stage.Figure("boy", Cast.Boy.Wearing("top:stripes").Top(Palette.Blue).Feeling(Face.Worried), (250, -390), 0.62f);
        boy.Hold(stage.Art("empty-bag"), 1.3f);

        stage.Decoy(boy.Node, boy, "Not me! I only\nheld the bag.");
        stage.Decoy(mum.Node, mum, "Own up, now.\nWho was it?");
        stage.Decoy(fire, mum, "Nothing left\nto toast!");
        stage.Decoy(tent, boy, "Somebody is\nin there...");

        // The zip is what gets rubbed and the pull is the tool that rubs it; bg1 is the front
        // tent, the one Reveal hides.
        stage.Script(new GamePlay { scratch = stage.Rub(zip, pull, brush: 40), bg1 = tent });
        stage.WhenWon(() =>
        {
            Sound.instance.Play(Sfx.Discovery);
            boy.Play(Moves.Laugh).Feel(Face.Laughing);
            mum.React(Moves.Shock);
            stage.Say(bear, "You're just in time.\nI saved you one!", seconds: 4);
        });
    }
}
