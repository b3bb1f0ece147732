namespace OrlaStory.Level1;

/// <summary>One stage of the story: it builds its set and hands the pieces to the script.</summary>
abstract class Chapter(Stage stage, GamePlay story) : Cartoon(stage)
{
    /// <summary>In front of the set and of whatever is being carried.</summary>
    const int ButtonOrder = 20;

    /// <summary>His trousers are the other half of the shirt, for those who look.</summary>
    protected static Character Inspector => Cast.Detective.Trousers(Palette.Violet).Hat(Palette.Violet);

    protected static Character Baker =>
        Cast.Woman.Wearing("hair:bob", "hat:chef", "top:apron", "blush").Hair(Palette.OrangeShade).Top(Palette.Pink);

    float talkingUntil;

    protected GamePlay Story => story;

    /// <summary>A line of the scene is up, and a click should not talk over it.</summary>
    protected bool IsTalking => Time.Now < talkingUntil;

    public abstract void Build();

    /// <summary>The Inspector as he is once the pie has gone: with jam on his cheek, which nobody mentions.</summary>
    protected static Figure JammyInspector(Stage stage, Vec2 standsAt, float scale)
    {
        var inspector = stage.Figure("inspector", Inspector, standsAt, scale);
        stage.In(inspector.Puppet.Joint("features")).Image("jam", (32, -30));
        return inspector;
    }

    /// <summary>The button that leads on when the story is played on its own. The script knows it by its name.</summary>
    protected static Node NextButton(Stage stage, string name) =>
        stage.Image("effects/arrow", (250, -390), name: name).InFront(ButtonOrder).Trigger(1).Hidden();

    /// <summary>Pops a node up whenever the script shows it.</summary>
    protected static Node PoppingUp(Node node) =>
        node.Hidden().With(new Animator(Beat.Resize("", 0, 0, 0).Resize("", 0, 0.25f, 1, Ease.OutBack)));

    /// <summary>A line that the script starts, by showing the node; it goes again by itself.</summary>
    protected Node LineOnCue(Figure who, string line, Clip move, float seconds) =>
        SceneOnCue(Says(who, line, move, seconds), seconds);

    /// <summary>A short scene that the script starts, by showing the node; it goes again by itself.</summary>
    protected Node SceneOnCue(Clip scene, float seconds) =>
        Set.Group("line").Hidden().With(new Animator(scene.Hide("", seconds)));

    /// <summary>Someone who answers a click with the next of a few lines, or only a move while the scene is talking.</summary>
    protected void Aside(Figure who, Clip move, params string[] lines)
    {
        var said = 0;
        who.Node.OnClick(() =>
        {
            who.React(move);
            if (!IsTalking) Set.Say(who, lines[said++ % lines.Length]);
        });
    }

    protected override void Speak(Figure who, string line, float seconds)
    {
        talkingUntil = Time.Now + seconds;
        story.sound.PlayEmotionVoice();
        base.Speak(who, line, seconds);
    }
}
