/*
 * Builds a puzzle in which a draggable word, not a tool, frees a frozen mammoth. Each tool carries
 * a DisplayFailAnswer that marks a cross where it is released, while the word's
 * TextWindowInteraction is given the crack and the level's ending to work with. Build only listens
 * for the results: the crack's appearance quiets the scene, and the win removes the ice and sets
 * the mammoth moving.
 */
namespace Level39;

/// <summary>No tool so much as chips this ice. What breaks the ice between strangers is a friendly word.</summary>
[Template("LevelData/Level39")]
sealed class Template : ScreenTemplate
{
    /// <summary>
    /// The mammoth is placed 150 below this point, so the ice and its captive move together.
    /// </summary>
    static readonly Vec2 IceAt = (115, -35);

    /// <summary>
    /// Tool is the name of the picture to load, so it must match an existing image.
    /// </summary>
    static readonly (string Tool, Vec2 At, string Remark)[] Tools =
    [
        ("pickaxe", (-70, -355), "Not a chip. And it's rude: we haven't even met."),
        ("kettle", (85, -355), "The tea froze. What an awkward silence."),
        ("saw", (240, -355), "Blunt. How do you break the ice at a party?"),
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("Meet the mammoth.\nBreak the ice!",
            tip: "Nothing breaks the ice like a friendly word. Drag her \"Hello!\" onto it.");
        stage.Backdrop("ice-cave");
        var ended = stage.Script(new LevelEndedDisplay());
        var woolly = Cast.Elephant.Fur(Palette.Wood).Feeling(Face.Worried);
        var mammoth = stage.Figure("mammoth", woolly, IceAt + (0, -150), 1.15f).Mirror();
        stage.In(mammoth.Puppet.Joint("head")).Image("tusks", (5, 34));
        // Holds the mammoth's pose still until the win sets the scale back to 1; without that, the
        // wave would not be seen.
        mammoth.Skeleton.TimeScale = 0;
        var ice = stage.Image("ice", IceAt).Trigger(0.75f);
        var crack = stage.In(ice).Image("crack", (70, -50)).Hidden();
        var wrappedUp = Cast.Woman.Wearing("hat:beanie", "scarf", "top:coat").Top(Palette.Orange);
        var explorer = stage.Figure("explorer", wrappedUp, (-235, -330), 0.92f).Play(Moves.Wave);
        stage.Decoy(ice, remark: "Mmf? (He can't hear her from there.)");

        foreach (var (name, at, remark) in Tools)
        {
            var tool = stage.Image(name, at).Draggable(returns: true).With(new DisplayFailAnswer { endedLevel = ended });
            // The cross and this remark both come on release, so merely picking a tool up costs
            // nothing.
            tool.OnPress(down: null, up: () =>
            {
                explorer.React(Moves.Shrug);
                stage.Say(ice, remark, seconds: 3);
            });
        }

        // Separate from the word, so the bubble stays beside the explorer while the letters are
        // dragged away.
        var bubble = stage.Image("effects/speech-bubble", (-215, 165), 0.85f);
        var word = stage.Area("Hello!", (-215, 180), (170, 90)).InFront()
            .With(new MoveTrigger()).Draggable(returns: true).Trigger(0.7f, ice);
        stage.In(word).Text("Hello!", Vec2.Zero, 46, name: "letters");
        word.Add(new TextWindowInteraction { levelEndedDisplay = ended, crack = crack });
        crack.WhenShown(() =>
        {
            Sound.instance.Play(Sfx.Thud);
            stage.Hush();
            bubble.FadeTo(0, 0.3f);
        });

        stage.WhenWon(() =>
        {
            stage.Burst(ice, "shard", 24, sound: Sfx.Sparkle);
            // The crack is a child of the ice and disappears with it.
            ice.Hide();
            word.FadeTo(0, 0.3f);
            mammoth.Skeleton.TimeScale = 1;
            stage.Say(mammoth.Play(Moves.Wave), "Hello! My first chat in ten thousand years.", seconds: 5);
            explorer.Play(Moves.Cheer);
        });
    }
}
