namespace Trickbox.Game;

/// <summary>
/// A member of the cast in a scene: it breathes and blinks until it is given something to do. Its size and the way it faces are
/// kept on a node inside, so that scripts are free to scale, turn and drag the figure's own.
/// </summary>
public sealed class Figure(Character character, float scale = 1) : Component
{
    const float BlinkTime = 0.16f;
    const float ShortestStare = 1.8f;
    const float LongestStare = 4.5f;

    static readonly string[] RightGrips = ["hand-right", "arm-right", "mouth", "head", "body"];
    static readonly string[] LeftGrips = ["hand-left", "arm-left", "mouth", "head", "body"];

    readonly List<Node> keptUpright = [];
    Clip habit = Moves.Idle;
    Face? clipFace;
    bool clipFaceHasLapsed;
    float untilBlink;

    public Puppet Puppet { get; private set; } = null!;
    public Skeleton Skeleton { get; private set; } = null!;

    /// <summary>The face it wears whenever its clip brings none.</summary>
    public Face Mood { get; private set; } = character.Mood;

    /// <summary>Figures walk and point to the right unless mirrored.</summary>
    public bool Mirrored
    {
        get => Puppet.Node.Scale.X < 0;
        set => Puppet.Node.Scale = (value ? -Zoom : Zoom, Zoom);
    }

    float Zoom => scale * character.Stature;

    public Figure Mirror()
    {
        Mirrored = !Mirrored;
        return this;
    }

    /// <summary>Puts the feet on a point of the parent.</summary>
    public Figure StandOn(Vec2 ground)
    {
        Node.LocalPosition = ground - (0, Node.Rect.Min.Y * Node.Scale.Y);
        return this;
    }

    public Figure Feel(Face face)
    {
        (Mood, clipFace) = (face, null);
        Puppet.Art = Puppet.Art.Feeling(face);
        return this;
    }

    /// <summary>Makes clips playable by name, for the scripts that ask the skeleton for them.</summary>
    public Figure Learn(params ReadOnlySpan<Clip> clips)
    {
        Skeleton.Learn(clips);
        return this;
    }

    /// <summary>A loop goes on, and a one-shot holds its last pose, until the next clip.</summary>
    public Figure Play(Clip clip)
    {
        Skeleton.Play(clip);
        return this;
    }

    /// <summary>Plays a clip once and goes back to the loop that it broke into, or else to idling.</summary>
    public void React(Clip clip)
    {
        var interrupted = habit;
        Skeleton.Play(clip, loop: false);
        Skeleton.Enqueue(habit = interrupted, loop: true);
    }

    /// <summary>Puts a thing in a hand, or in the mouth of one who has none, and returns its node.</summary>
    /// <param name="grip">The point of the art that is held, measured from its centre.</param>
    /// <param name="upright">True for a cup, which stays level; false for a sword, which swings with the arm.</param>
    public Node Hold(Art art, float size = 1, Vec2 grip = default, bool leftHand = false, bool upright = true)
    {
        var hand = Puppet.Joint((leftHand ? LeftGrips : RightGrips).First(Puppet.Joints.ContainsKey));
        var thing = hand.AddChild("held").With(new Sprite(art));
        thing.Pivot = Vec2.All(0.5f) + (grip.X / art.Size.X, grip.Y / art.Size.Y);
        thing.LocalPosition = Vec2.Zero;
        thing.Scale = Vec2.All(size);
        thing.SiblingIndex = 0;
        if (upright) keptUpright.Add(thing);
        return thing;
    }

    /// <summary>Wears a face for as long as the current clip lasts.</summary>
    internal void Express(Face face)
    {
        (clipFace, clipFaceHasLapsed) = (face, false);
        Puppet.Art = Puppet.Art.Feeling(face);
    }

    protected override void OnAttach()
    {
        FitRectangle();
        Puppet = Node.AddChild("(puppet)").Add(new Puppet(character.Art));
        Mirrored = false;
        Joint("skull")?.Scale = Vec2.All(character.HeadSize);
        Joint("skull-back")?.Scale = Vec2.All(character.HeadSize);

        Skeleton = Node.Add(new Skeleton(Moves.Idle));
        Skeleton.Started += OnClipStarted;
        Skeleton.Play(Moves.Idle);
    }

    // Here rather than on attaching, so that clones too fall out of step with each other.
    protected override void OnBegin()
    {
        untilBlink = Dice.Range(0, LongestStare);
        if (ReferenceEquals(Skeleton.Current, Moves.Idle)) Skeleton.Elapsed = Dice.Range(0, Moves.Idle.Length);
    }

    protected override void OnLateUpdate()
    {
        DropLapsedFace();
        Blink();
        CarryHair();
        LevelHeldThings();
    }

    Node? Joint(string id) => Puppet.Joints.GetValueOrDefault(id);

    /// <summary>The file leaves room for hats and tails that this character may not have; the rectangle does not.</summary>
    void FitRectangle()
    {
        var (drawn, at) = (character.Art.Part("body"), Node.LocalPosition);
        Node.Size = drawn.Size * Zoom;
        Node.Pivot = (0.5f, 0.5f - drawn.Offset.Y / drawn.Size.Y);
        Node.LocalPosition = at;
    }

    void OnClipStarted(Clip clip)
    {
        habit = Skeleton.IsLooping ? clip : Moves.Idle;
        clipFaceHasLapsed = true;
    }

    // Waits until the new clip has had its first step: it may bring a face too, and the mood must not flash up in between.
    void DropLapsedFace()
    {
        if (!clipFaceHasLapsed || clipFace is not { } face || Skeleton.Elapsed <= 0) return;
        clipFace = null;
        if (Puppet.Art.Shows(face.Variant())) Feel(Mood);
    }

    void Blink()
    {
        untilBlink -= Time.Delta;
        if (untilBlink > 0) return;

        var progress = MathF.Min(1, -untilBlink / BlinkTime);
        Joint("eyes")?.Scale = (1, float.Lerp(0.1f, 1, MathF.Abs(2 * progress - 1)));
        if (progress == 1) untilBlink = Dice.Range(ShortestStare, LongestStare);
    }

    // Capes and long hair are painted behind the legs, so they cannot be children of the joints that they hang from.
    void CarryHair()
    {
        Follow("back", "torso");
        Follow("head-back", "head");
    }

    void Follow(string followerId, string leaderId)
    {
        if (Joint(followerId) is not { } follower || Joint(leaderId) is not { } leader) return;
        (follower.LocalPosition, follower.Angle, follower.Scale) = (leader.LocalPosition, leader.Angle, leader.Scale);
    }

    void LevelHeldThings()
    {
        foreach (var thing in keptUpright)
        {
            if (!thing.IsAlive || !thing.IsWithin(Puppet.Node)) continue;
            var turn = 0f;
            for (var joint = thing.Parent!; joint != Puppet.Node; joint = joint.Parent!) turn += joint.Angle;
            thing.Angle = -turn;
        }
    }
}
