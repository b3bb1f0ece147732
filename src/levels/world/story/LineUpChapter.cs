/*
 * Builds the last stage: three animal suspects, the baker, the Inspector and the shirt that fits
 * him. The skeleton starts on clip "1", and at its end GamePlay shows the draggable shirt and
 * judges each drop. A miss comes back here through onShirtMissed to AnswerMiss, and a hit plays
 * clip "2", the confession.
 */
namespace OrlaStory.Level1;

/// <summary>Whoever the shirt fits took the pie. It fits no suspect, and the Inspector has dozed off again.</summary>
sealed class LineUpChapter(Stage stage, GamePlay story) : Chapter(stage, story)
{
    const float Platform = 18;
    const float Stature = 0.86f;

    /// <summary>How near somebody the shirt must fall to draw a remark, in world units.</summary>
    const float Earshot = 1.5f;

    static readonly Vec2 InspectorMark = (222, -425), Evidence = (-5, -222);

    static Clip Sleepwalk { get; } = Moves.Walk.FittedTo(1.4f).Feeling(Face.Asleep).BendBoth("forearm", 70).Bend("head", -8);

    public override void Build()
    {
        Set.Backdrop("line-up");
        var room = Set.In(Set.Framed());
        var notice = room.In(Ui.Card(room.Here, "notice", (150, 290), (170, 150), Palette.Paper, 8).Node.Tilted(-5));
        notice.Text("MISSING", (0, 44), 28, Palette.RedShade);
        notice.Image("pie", (0, -18), 0.66f);

        var elephant = room.Figure("elephant", Cast.Elephant.Feeling(Face.Worried), (-160, Platform), 1.12f);
        var mouse = room.Figure("mouse", Cast.Mouse.Feeling(Face.Angry), (78, Platform), 0.42f);
        var duck = room.Figure("duck", Cast.Duck.Feeling(Face.Thinking), (228, Platform), 0.72f).Mirror();
        room.Image("table", Evidence - (0, 130), 0.8f);
        var exhibit = room.Image("shirt", Evidence, 0.9f, "exhibit");
        var baker = room.Figure("baker", Baker, (-232, -425), Stature);
        var inspector = JammyInspector(room, InspectorMark + (230, 0), Stature).Mirror();
        // Hung on the torso joint so that the stains move with his body. The confession shows them
        // once his top has changed.
        var stains = Set.In(inspector.Puppet.Joint("torso")).Image("shirt-front", (0, 50)).Hidden();

        Story.EffecTimLv4 = room.Emitter("effects/question-mark", Evidence + (0, 90), perSecond: 0.7f);
        Story.boxTalkLv4_b1 = LineOnCue(inspector, "Whoever this shirt fits is our thief!", Moves.Point, 2.6f);
        Story.boxTalkLv4_b2 = LineOnCue(inspector, "Carry on. I'll just rest my eyes.", Moves.Talk, 2.1f);
        // A second shirt at the same spot and scale as the exhibit, which hides when this one is
        // shown, so the two pass for one.
        Story.dragShirt = Set.Image("shirt", Evidence, 0.9f).WhenShown(exhibit.Hide).With(new Idling { Sway = 4 }).Carried();
        (Story.tagetShirt, Story.radius) = (inspector.Node, 1.25f);
        Story.onShirtMissed = () => AnswerMiss(
            (elephant, "It might fit my trunk."), (mouse, "I could go camping in that."),
            (duck, "Sleeves? I haven't even got arms."), (baker, "Me? I BAKED the pie!"));

        // The pauses are gaps for the two lines that GamePlay shows on its own timers, at 3 and 8
        // seconds. The baker ends at 0.8 + 2.2 = 3, the first line fills the pause of 2.6, the
        // mouse talks from 5.6 to 8, and the second line, 2.1 long, fits the pause of 2.2. A
        // change of length here must be matched there.
        var lineUp = InTurn("1",
            Goes(inspector, InspectorMark, 1).With(Says(baker, "THESE are your suspects?", Moves.Shrug, 2.2f), at: 0.8f),
            Pause(2.6f),
            Says(mouse, "That pie was bigger than my house!", Moves.Angry, 2.4f),
            Pause(2.2f),
            Does(inspector, Sleepwalk));
        var confession = InTurn("2",
            Cue(() => inspector.Puppet.Art = Inspector.Wearing("top:stripes").Top(Palette.Violet)),
            Cue(stains.Show).Bursting(0, inspector.Node, "effects/star").Call(0, () => Story.sound.PlayReveal()),
            Does(elephant, Moves.Shock), Does(mouse, Moves.Shock), Does(duck, Moves.Shock), Does(baker, Moves.Shock),
            Says(inspector, "A perfect fit! ...Oh.", Moves.Shock, 2.9f),
            Does(elephant, Moves.Laugh), Does(mouse, Moves.Cheer), Does(duck, Moves.Laugh),
            Says(inspector, "I arrest myself. Another case solved!", Moves.HandsUp),
            Does(inspector, Moves.Sulk).Look("inspector", 0, "hat:chef").With(Noise(Sfx.Pop)),
            LastWord(baker, "Your sentence: bake me another. AWAKE.", Moves.Point));

        Story.skeletonAnimationlevel4 = room.Here.Add(new Skeleton(lineUp, confession));
        Story.skeletonAnimationlevel4.Play(lineUp);
        Story.buttonNextKeoAo = NextButton(Set, "nextlevelkeoao");
    }

    /// <summary>
    /// Only the bystander nearest to the shirt may speak, and only within Earshot: one at 1.2
    /// answers, but if the nearest is at 1.6 nobody does. GamePlay calls this before it sends the
    /// shirt back, so the distance is still that of the drop. At least one bystander is needed, as
    /// MinBy throws on an empty list of tuples.
    /// </summary>
    void AnswerMiss(params (Figure Who, string Remark)[] bystanders)
    {
        var shirt = Story.dragShirt.Node;
        var (who, remark) = bystanders.MinBy(bystander => bystander.Who.Node.DistanceTo(shirt));
        if (who.Node.DistanceTo(shirt) <= Earshot) Set.Say(who, remark, Moves.ShakeHead);
    }
}
