namespace Trickbox.Levels;

// How a scene answers the player: remarks, decoys, bursts, and what happens on a verdict.
public sealed partial class Stage
{
    /// <summary>In front of dragged things, which sort at 10.</summary>
    const int EffectOrder = 20;

    const string RemarkName = "(remark)";

    /// <summary>How long a remark stays up unless told.</summary>
    internal const float RemarkTime = 2.2f;

    /// <summary>From the top of whoever speaks up to the tip of the remark's tail, so that a hat's point never meets it.</summary>
    const float RemarkClearance = 8;

    internal const int BurstCount = 10;

    /// <summary>
    /// Sparkles, hearts and splats of the level, however they are made, stay inside the frame's line, off the header and the
    /// bottom bar.
    /// </summary>
    internal void KeepEffectsInFrame() =>
        Scene.Add(new EffectFrame { Area = Frame.Grown(-FrameLine), CornerRadius = FrameRadius - FrameLine });

    /// <summary>Runs when the winning tick is reported: the place for a pay-off that the level's script does not give.</summary>
    public void WhenWon(Action payOff) => Root.GetOrAdd<AnswerListener>().Won += payOff;

    /// <summary>Runs when a losing cross is reported.</summary>
    public void WhenLost(Action reaction) => Root.GetOrAdd<AnswerListener>().Lost += reaction;

    /// <summary>Runs at every cross that does not end the level.</summary>
    public void WhenWrong(Action reaction) => Root.GetOrAdd<AnswerListener>().Wrong += reaction;

    /// <summary>A speech bubble that stays, as large as its text, with its tail's tip at <paramref name="tip"/>.</summary>
    public Node Bubble(string text, Vec2 tip, string name = "bubble")
    {
        if (Here != Scene) return SpeechBubble.Build(Here, name, text, tip, room: null);

        // Over the tick and the cross, which are on the blocker's layer and would cover the punchline.
        var bubble = SpeechBubble.Build(Scene, name, text, tip, Frame);
        (bubble.Layer, bubble.Order) = (Layers.Blocker, EffectOrder);
        return bubble;
    }

    /// <summary>
    /// A remark that pops up over someone or something and goes again, where it covers least of the text, the things to touch
    /// and what the template keeps in sight. It replaces the remark before it.
    /// </summary>
    public void Say(Node speaker, string text, float seconds = RemarkTime)
    {
        Hush();
        var box = speaker.WorldRect;
        var tip = Scene.ToLocal((box.Center.X, box.Max.Y + RemarkClearance));
        var bubble = SpeechBubble.Build(Scene, RemarkName, text, tip, Frame, InSightAround(speaker));
        (bubble.Layer, bubble.Order, bubble.Scale) = (Layers.Blocker, EffectOrder, Vec2.Zero);
        Tweens.Sequence(bubble)
            .Append(bubble.ScaleTo(1, 0.25f).Eased(Ease.OutBack))
            .AppendPause(seconds)
            .Append(bubble.ScaleTo(0, 0.15f).Eased(Ease.InQuad))
            .Then(bubble.Destroy);
    }

    /// <summary>Takes away the remark that shows, if any.</summary>
    public void Hush() => Scene.Find(RemarkName)?.Destroy();

    /// <summary>A remark with a gesture to go with it.</summary>
    public void Say(Figure speaker, string text, Clip? gesture = null, float seconds = RemarkTime)
    {
        if (gesture is not null) speaker.React(gesture);
        Say(speaker.Node, text, seconds);
    }

    /// <summary>Something that only wobbles when it is clicked, and perhaps draws a remark from a bystander.</summary>
    public Node Decoy(Node thing, Figure? bystander = null, string? remark = null) => thing.OnClick(() =>
    {
        thing.Wobble();
        if (remark is null || bystander?.Node.ActiveInHierarchy == false) return;
        if (bystander is null) Say(thing, remark);
        else Say(bystander, remark, Moves.Shrug);
    });

    /// <summary>
    /// Throws hearts, sparkles, drops or the like out of something, once, now, perhaps with a sound: all round, or in a fan
    /// of <paramref name="spread"/> degrees about straight up.
    /// </summary>
    public void Burst(Node from, Drawing drawing, int count = BurstCount, AudioClip? sound = null, float spread = 360)
    {
        if (sound is not null) Sound.instance.Play(sound);
        var node = new Node("(burst)", Scene) { Position = from.WorldRect.Center, Order = EffectOrder };
        var particles = new Particles(Art(drawing))
        {
            BurstOnEnable = count,
            Spread = spread,
            Speed = (250, 520),
            Gravity = 300,
            Drag = 2,
            Scale = (0.35f, 0.65f),
        };
        node.Add(particles).After(particles.Life.Max, node.Destroy);
    }

    /// <summary>Hearts, notes, snores or the like that drift up from a point for as long as the node is shown.</summary>
    public Node Emitter(Drawing drawing, Vec2 at, float perSecond = 2.5f, string? name = null) =>
        Group(name ?? NameOf(Art(drawing)), at).With(new Particles(Art(drawing))
        {
            BurstOnEnable = 1,
            Rate = perSecond,
            Spread = 60,
            Speed = (60, 110),
            Life = (1.1f, 1.6f),
            Scale = (0.3f, 0.55f),
        });

    /// <summary>The picture dimmed, with the fail icon as its first child; hidden until a script shows it.</summary>
    public Node FailOverlay()
    {
        var overlay = Ui.Patch(Here, "fail overlay", Frame.Center, Frame.Size, Palette.Dim, FrameRadius).Node;
        In(overlay).Image("effects/fail", scale: 1.4f);
        return overlay.InFront(EffectOrder + 1).Hidden();
    }
}
