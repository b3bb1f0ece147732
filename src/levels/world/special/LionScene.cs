/*
 * Sets the savanna with its girl, lion and hidden guests, and builds in the constructor the clips
 * played there. Nothing here starts a clip: Template puts them in the film's animator, and
 * GamePlay's triggers choose among them. The steak leads from Starter to Chant and back to
 * Waiting, and the box from InTheBox to SneakPast. Clips find things by node name, so those names
 * must match the ones given in the constructor.
 */
namespace OrlaSpecial.Level1;

/// <summary>A lion sits on the path. A steak only whets his appetite; a cardboard box is more than any cat can resist.</summary>
sealed class LionScene : Cartoon
{
    /// <summary>
    /// Template's chosen thing ends its hop here and Tossed starts from here, so sharing the point
    /// keeps it from jumping when the film takes over.
    /// </summary>
    public static readonly Vec2 Hand = (-140, -140);

    const float Path = -262;

    static readonly Vec2 GirlMark = (-215, Path), LionMark = (195, Path), BoxMark = (10, -70), UpTheTree = (-178, 178);
    static readonly Vec2[] Hideouts = [(-30, -130), (-40, -410), (215, -430)];

    readonly Figure girl, lion;
    readonly Figure[] guests;

    public LionScene(Stage stage) : base(stage)
    {
        stage.Backdrop("savanna");
        var plain = stage.In(stage.Framed());
        plain.Image("acacia", (-180, 90));
        plain.Image("box", Hand).Hidden();
        lion = plain.Figure("lion", Cast.Lion, LionMark, 1.2f).Mirror();
        // The name lets clips hide and pop the lion's bib alone; the guests wear theirs whenever
        // they are seen.
        Cutlery(lion).Name = "cutlery";
        guests = [.. Hideouts.Select((at, index) => Guest(plain, $"guest {index}", at))];
        girl = plain.Figure("girl", Cast.Girl, GirlMark, 1.05f);
        plain.Image("steak", Hand, 0.7f).Hidden();

        // Also undoes Starter before the question is asked again: the girl comes down from the
        // tree at full size, and the bib and guests go.
        Waiting = InTurn("waiting",
            Stands(girl, GirlMark, Moves.Shiver).Resize("girl", 0, 0, 1),
            Stands(lion, LionMark, Moves.Idle.Feeling(Face.Sly)).Hide("cutlery", 0),
            InTurn("no guests", [.. guests.Select(guest => Beat.Hide(guest.Node.Name, 0))]));
        (Starter, InTheBox) = (ServeStarter(), OfferBox());
        // Loops until the film is reset. GamePlay allows two of its lengths before the iris shuts,
        // so longer pauses delay that cut.
        Chant = InTurn("chant", Noise(Sfx.Thud), Pause(0.4f), Noise(Sfx.Thud), Pause(0.9f)).Looped();
        SneakPast = Goes(girl, (430, Path - 170), 2.3f, Moves.Walk.Feeling(Face.Sly))
            .With(Says(lion, "Do not disturb. Purrr.", Moves.Love)).With(Does(lion, Moves.Love), at: 2).Named("sneak past");
    }

    public Clip Waiting { get; }
    public Clip Starter { get; }
    public Clip Chant { get; }
    public Clip InTheBox { get; }
    public Clip SneakPast { get; }

    /// <summary>
    /// The thing is put back in the hand before it shows, because an earlier toss left it at its
    /// target. It lands at 0.6 seconds, which is when Starter hides the steak.
    /// </summary>
    static Clip Tossed(string thing, Vec2 to) =>
        Noise(Sfx.Whoosh).Move(thing, 0, 0, Hand).Show(thing, 0).Hop(thing, 0, 0.6f, to, height: 170);

    Figure Guest(Stage plain, string name, Vec2 at)
    {
        var guest = plain.Figure(name, Cast.Lion, at, 0.62f).Play(Moves.Cheer);
        Cutlery(guest);
        return guest;
    }

    /// <summary>A bib, with a knife and a fork.</summary>
    Node Cutlery(Figure diner) => Set.In(diner.Puppet.Joint("torso")).Image("bib", (0, 50));

    Clip ServeStarter() => InTurn("starter",
        Does(girl, Moves.Point),
        Tossed("steak", LionMark + (0, 150)).Hide("steak", 0.6f),
        Noise(Sfx.Pop),
        Does(lion, Moves.Eat, 1),
        Noise(Sfx.Sparkle).Pop("cutlery", 0),
        Says(lion, "A lovely starter! Boys, the main course is here!", Moves.Wave).With(Does(girl, Moves.Shiver), at: 1.4f),
        Does(lion, Moves.Cheer),
        InTurn("guests", [.. guests.Select(guest => Noise(Sfx.Pop).Pop(guest.Node.Name, 0))]),
        Does(girl, Moves.Shock, 0.5f),
        Noise(Sfx.Boing).Hop("girl", 0, 0.4f, UpTheTree, height: 90).Resize("girl", 0, 0.4f, 0.62f),
        Does(girl, Moves.Shiver),
        Cue(() => Set.Say(girl.Node, "I'm mostly sprouts!", seconds: 2.2f)));

    /// <summary>
    /// The box is shrunk to 0.7 at once, the size at which Template's chosen box arrives, and grows
    /// to 1.1 in flight. Halfway through the lion's leap it takes his place among the siblings, so
    /// that he lands in it and not in front of it.
    /// </summary>
    Clip OfferBox() => InTurn("in the box",
        Does(girl, Moves.Point),
        Tossed("box", BoxMark).Resize("box", 0, 0, 0.7f).Resize("box", 0, 0.6f, 1.1f),
        Noise(Sfx.Thud),
        Says(lion, "A box? I am the KING of the... of the...", Moves.Angry.Lasting(1.2f).Then(Moves.Shiver)),
        Noise(Sfx.Boing).With(Does(lion, Moves.Love)),
        Leaps(lion, BoxMark - (0, 78), 0.6f, height: 230).Resize("lion", 0, 0.6f, 0.8f)
            .Do("box", 0.3f, box => box.SiblingIndex = lion.Node.SiblingIndex),
        Noise(Sfx.Thud).Bursting(0, lion.Node, "effects/heart"),
        Says(lion, "...it fits.", Moves.Love));
}
