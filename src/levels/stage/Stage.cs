namespace Trickbox.Levels;

/// <summary>
/// The words that templates are written in. Positions are canvas units from the middle of the screen, y up; what is placed later
/// is drawn in front. A thing is named after its art unless a name is given, and has scale 1 whatever its size.
/// </summary>
public sealed partial class Stage
{
    const float FrameRadius = 36;
    const float FrameLine = 5;

    readonly string artFolder;

    internal Stage(Node root, Node scene, string artFolder) =>
        (Root, Scene, Here, this.artFolder) = (root, scene, scene, artFolder);

    /// <summary>
    /// What the backdrop covers: x from -340 to 340, y from -448 to 392. The shared places' ground ends at y -188.
    /// </summary>
    public static Rect Frame => Rect.Around(PlayLayout.FrameCentre, PlayLayout.FrameSize);

    /// <summary>The level's top node, which carries its scripts.</summary>
    public Node Root { get; }

    /// <summary>The node whose local positions are the screen's canvas units.</summary>
    public Node Scene { get; }

    /// <summary>The parent of what this stage places.</summary>
    public Node Here { get; private init; }

    /// <summary>The question's label on a screen-space level, for puzzles that play with it.</summary>
    public Label? Question => Root.Find("question")?.Get<Label>();

    IsWorldSpaceInstance? Descriptor => Root.Get<IsWorldSpaceInstance>();

    /// <summary>The stage that built the level a node belongs to, for words that are said later, such as a clip's remarks.</summary>
    internal static Stage Of(Node node) =>
        node.GetInParents<Mark>()?.Stage ?? throw new InvalidOperationException($"{node.Name} is not on a stage");

    /// <summary>Keeps a level's stage on its root.</summary>
    internal sealed class Mark(Stage stage) : Component
    {
        public Stage Stage => stage;
    }

    /// <summary>The same words for placing things inside another, measured from its middle.</summary>
    public Stage In(Node parent) => new(Root, Scene, artFolder) { Here = parent };

    /// <summary>Sets the question and the tip. Say this first.</summary>
    public void Ask(string question, string tip)
    {
        if (Descriptor is { } descriptor)
        {
            (descriptor.txtQuestion, descriptor.tipText) = (question, tip);
            return;
        }
        PlayLayout.Question(Scene, question).Node.Add(new SentQuestionTextToLevelManager());
        Root.Add(new HintAndWinText { hintText = tip });
    }

    /// <summary>Says that the win is followed by an offer to play more.</summary>
    public void HasPlayMore() => Root.Require<IsWorldSpaceInstance>().isCanPlayContinue = true;

    /// <summary>Puts a script on the level's root.</summary>
    public T Script<T>(T script) where T : Component
    {
        if (script is ScreenLevel { tipText: "" } level) level.tipText = Root.Require<HintAndWinText>().hintText;
        return Root.Add(script);
    }

    public Art Art(Drawing drawing) => drawing.In(artFolder);

    /// <summary>The place, in its rounded frame, behind everything. Unframed, it keeps its own size, for wide levels.</summary>
    public Sprite Backdrop(Drawing place, bool framed = true)
    {
        var backdrop = Here.AddChild("backdrop", PlayLayout.FrameCentre, PlayLayout.FrameSize);
        backdrop.Layer = Layers.Backdrop;
        var picture = backdrop.AddChild("(picture)", size: framed ? PlayLayout.FrameSize - Vec2.All(2) : default);
        if (framed)
        {
            backdrop.Add(new RectClip { CornerRadius = FrameRadius });
            backdrop.AddChild("(frame)").Stretch()
                .Add(new Panel { Filled = false, CornerRadius = FrameRadius, OutlineWidth = FrameLine });
        }
        return picture.Add(new Sprite(Art(place)) { Hit = HitMode.Never });
    }

    /// <summary>
    /// A group whose contents are cut off at the frame, for what drifts or walks in from outside. Positions stay the same.
    /// </summary>
    public Node Framed(string name = "framed")
    {
        var window = Here.AddChild("(window)", PlayLayout.FrameCentre, PlayLayout.FrameSize - Vec2.All(2 * FrameLine));
        window.Add(new RectClip { CornerRadius = FrameRadius - FrameLine });
        return window.AddChild(name, -PlayLayout.FrameCentre);
    }

    /// <summary>An empty node: a group, a marked point or, with a size, an area for a collider.</summary>
    public Node Group(string name, Vec2 at = default, Vec2 size = default) => Here.AddChild(name, at, size);

    /// <summary>An invisible rectangle that the pointer can hit.</summary>
    public Node Area(string name, Vec2 at, Vec2 size) => Group(name, at, size).With(new HitArea());

    /// <summary>A picture. Scripts that set the native size undo <paramref name="scale"/>; draw such art at its size.</summary>
    public Node Image(Drawing drawing, Vec2 at = default, float scale = 1, string? name = null)
    {
        var art = Art(drawing);
        return Group(name ?? NameOf(art), at, art.Size * scale).With(new Sprite(art));
    }

    /// <summary>Copies of one picture.</summary>
    public List<Node> Images(Drawing drawing, float scale, params Vec2[] places) =>
        [.. places.Select(at => Image(drawing, at, scale))];

    /// <summary>A picture whose joints are nodes that clips can move.</summary>
    public Node Puppet(Drawing drawing, Vec2 at = default, float scale = 1, string? name = null)
    {
        var art = Art(drawing);
        var node = Group(name ?? NameOf(art), at, art.Size * scale);
        new Node("(puppet)", node) { Scale = Vec2.All(scale) }.Add(new Puppet(art));
        return node;
    }

    /// <summary>A member of the cast, placed by the feet, idling. A grown-up is about 420 high at scale 1.</summary>
    public Figure Figure(string name, Character who, Vec2 standsAt, float scale = 1) =>
        Here.AddFigure(name, who, scale: scale).StandOn(standsAt);

    public Label Text(string text, Vec2 at, float size = 40, Color? color = null, string? name = null) =>
        Ui.Text(Here, name ?? text, text, at, size, color);

    /// <summary>Gives the scene an animator, whose clips name things on the stage. The first clip is its default state.</summary>
    public Animator Animator(Clip first, params ReadOnlySpan<Clip> others) => Here.Add(new Animator(first, others));

    /// <summary>Gives the scene a skeleton, whose clips name things on the stage. The first clip plays at once.</summary>
    public Skeleton Skeleton(Clip first, params ReadOnlySpan<Clip> others)
    {
        var skeleton = Here.Add(new Skeleton([first, .. others]));
        skeleton.Play(first);
        return skeleton;
    }

    /// <summary>A scene's animator that is switched off, and plays its clip when a script enables it.</summary>
    public Animator Cutscene(Clip clip) => Here.Add(new Animator(clip) { Enabled = false });

    static string NameOf(Art art) => art.Name[(art.Name.LastIndexOf('/') + 1)..];
}
