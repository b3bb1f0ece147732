namespace Trickbox.Game;

/// <summary>Somebody who can be invited to the pool party, and who dozes in the shade until then.</summary>
/// <param name="Gear">What it wears at the party, drawn about the guest's own centre, and the joint that carries it.</param>
/// <param name="Feet">Its place at the pool.</param>
sealed record PoolGuest(string Name, string Story, Character Who, (string Art, string Joint) Gear, Clip Partying, Vec2 Feet)
{
    const string GearName = "(gear)";
    const string Body = "(puppet)";
    const float Arrival = 0.3f;

    static readonly Color Shade = Color.Hex(0x9096bb);

    public static IReadOnlyList<PoolGuest> All =>
    [
        new("Dabble", "A duck who never learned to swim.", Cast.Duck.Wearing("airborne"), ("rewards/gear-ring", "torso"),
            Moves.Cheer.FittedTo(1.6f), (-156, -300)) { Floats = true },
        new("Lady Drypaws", "Loves the pool. Has never touched it.", Cast.Cat.Wearing("airborne"), ("rewards/gear-lilo", "body"),
            Moves.Idle.Feeling(Face.Happy), (146, -290)) { Floats = true },
        new("Fountain Fred", "Brings his own shower.", Cast.Elephant, ("rewards/gear-shower", "head"),
            Moves.Laugh.Pulse("(gear)", (1.03f, 1.05f), 3), (-186, 20)),
        new("DJ Mango", "Plays one song, very loudly.", Cast.Monkey, ("rewards/gear-headphones", "head"), Moves.Dance, (30, 40)),
        new("Cannonball Kip", "Any minute now, he will jump.", Cast.Frog, ("rewards/gear-snorkel", "head"),
            Moves.Jump.Lasting(1.1f), (204, 10)),
    ];

    /// <summary>Its gear keeps it above the water, so it cannot do without it even while it waits.</summary>
    bool Floats { get; init; }

    /// <summary>The guest in party gear, having a good time.</summary>
    public Figure Portray(Node parent, float scale)
    {
        var figure = parent.AddFigure(Name, Who, scale: scale);
        var joint = figure.Puppet.Joint(Gear.Joint);
        Ui.Picture(joint, GearName, Gear.Art).Node.Position = figure.Puppet.Node.Position;
        return figure.Play(Rocked(Partying).Looped());
    }

    public PoolPartyItem Seat(Node pool, float scale)
    {
        var figure = Portray(pool, scale).StandOn(Feet);
        var stars = Prizes.Stars(figure.Node, Vec2.Zero, count: 10, speed: 420);
        stars.Hide();
        var waiting = Moves.Sleep.FittedTo(1.4f).Tint(Body, 0, 0, Shade);
        var arriving = Moves.Jump.Tint(Body, 0, Arrival, Color.White).Show(stars.Name, Arrival)
            .Call(Arrival, () => Sound.instance.Play(Sound.Others.CoinMove));
        (waiting, arriving) = Floats
            ? (waiting.Tint(GearName, 0, 0, Shade), arriving.Tint(GearName, 0, Arrival, Color.White))
            : (waiting.Hide(GearName, 0), arriving.Pop(GearName, Arrival));
        return Item(figure.Skeleton, Rocked(waiting), arriving, Rocked(Partying));
    }

    /// <summary>Teaches a skeleton the clips of the three states.</summary>
    public static PoolPartyItem Item(Skeleton skeleton, Clip locked, Clip unlocking, Clip unlocked)
    {
        Clip[] clips = [locked.Named("locked"), unlocking.Named("unlocking"), unlocked.Named("unlocked")];
        skeleton.Learn(clips);
        var names = Array.ConvertAll(clips, clip => clip.Name);
        return skeleton.Node.Add(new PoolPartyItem { skeletonGraphic = skeleton, namesActionPoolItem = names });
    }

    Clip Rocked(Clip clip) => Floats ? clip.Swing(Body, -2, 2).Bob(Body, (0, -3), (0, 3)) : clip;
}
