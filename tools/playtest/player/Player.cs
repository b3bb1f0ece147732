namespace Trickbox.Playtest;

/// <summary>
/// A person at the computer. It may read the scene, as eyes would, but acts only through mouse and key events at human speed.
/// All its points are in canvas units from the middle of the screen. This file holds time and the eyes; the hands have their own.
/// </summary>
public sealed partial class Player(World world)
{
    /// <summary>Seconds that the player waits for something to show before giving up.</summary>
    public const float Patience = 15;

    const float FaintestVisible = 0.05f;

    public World World => world;

    public Rect Screen => Rect.Around(Vec2.Zero, world.Camera.ScreenSize);

    /// <summary>Where names are looked up first, so that a level's "lamp" is not mistaken for the header's.</summary>
    public Func<Node?> Attention { get; set; } = () => null;

    /// <summary>How the game is taken a step further; the benchmark draws and times each one.</summary>
    public Action<World> Advance { get; set; } = static world => world.Step();

    /// <summary>Raised after every step of the game.</summary>
    public event Action? Stepped;

    /// <summary>The steps at which the player pressed or turned something, or held it there.</summary>
    internal List<int> BusyFrames { get; } = [];

    /// <summary>The step that a walkthrough chose for its mid-solution picture.</summary>
    internal int? SnapFrame { get; private set; }

    public void Step()
    {
        Advance(world);
        if (handsBusy > 0) BusyFrames.Add(world.Frame);
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var steps = StepsIn(seconds); steps > 0; steps--) Step();
    }

    /// <param name="what">Completes "gave up waiting for …".</param>
    public void WaitUntil(Func<bool> condition, string what, float seconds = Patience)
    {
        if (!TryWaitUntil(condition, seconds)) throw new PlaytestException($"gave up waiting for {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var steps = StepsIn(seconds); !condition(); steps--)
        {
            if (steps <= 0) return false;
            Step();
        }
        return true;
    }

    /// <summary>Marks this moment as the mid-solution picture of the level's strip.</summary>
    public void Snap() => SnapFrame = world.Frame;

    public bool Sees(string name) => Look(name) is not null;

    /// <summary>The visible node of that name, waiting for it if need be.</summary>
    public Node Find(string name)
    {
        WaitUntil(() => Sees(name), $"\"{name}\" to show");
        return Look(name)!;
    }

    /// <summary>Every visible node of that name, in tree order.</summary>
    public List<Node> FindAll(string name) =>
        Visible(Attention(), name) is { Count: > 0 } near ? near : Visible(world.Root, name);

    /// <summary>The text on, or inside, a node.</summary>
    public string Read(Spot spot) =>
        NodeOf(spot)?.GetInChildren<Label>()?.Text ?? throw new PlaytestException($"{spot} shows no text");

    /// <summary>The middle of something.</summary>
    public Vec2 Where(Spot spot) => NodeOf(spot) is { } node ? ToCanvas(node.WorldRect.Center) : spot.Point;

    /// <summary>The upright box around something.</summary>
    public Rect BoxOf(Spot spot) =>
        NodeOf(spot)?.WorldRect is { } box ? new(ToCanvas(box.Min), ToCanvas(box.Max)) : new(spot.Point, spot.Point);

    /// <summary>Switched on, not faded or shrunk away, and at least partly on the screen.</summary>
    public bool IsVisible(Node node) =>
        node.ActiveInHierarchy
        && node.OpacityInHierarchy > FaintestVisible
        && node.Matrix.GetDeterminant() != 0
        && node.WorldRect.Overlaps(world.Camera.View);

    /// <summary>A dialog, an overlay or a card lies over that point.</summary>
    public bool IsCovered(Vec2 point) => world.Pointer.HitAt(ToScreen(point))?.SwallowsTouches == true;

    static int StepsIn(float seconds) => (int)MathF.Round(seconds * Time.StepsPerSecond);

    // Of several with one name, the eye goes to the one on the top layer: a dialog's "close" before the scene's.
    Node? Look(string name) => FindAll(name).MaxBy(node => node.Layer);

    // Walked by hand: a player that waits looks every frame, and listing the whole tree each time would leave the game's
    // process holding megabytes that the game itself never asked for.
    List<Node> Visible(Node? root, string path)
    {
        List<Node> found = root.Exists() ? [root] : [];
        foreach (var name in path.Split('/'))
        {
            var named = new List<Node>();
            foreach (var node in found) Collect(node, name, named);
            found = named;
        }
        found.RemoveAll(node => !IsVisible(node));
        return found;
    }

    /// <summary>The living nodes of that name at or under a node, depth first, each once.</summary>
    static void Collect(Node node, string name, List<Node> named)
    {
        if (!node.IsAlive) return;
        if (node.Name == name && !named.Contains(node)) named.Add(node);
        var children = node.Children;
        for (var index = 0; index < children.Count; index++) Collect(children[index], name, named);
    }

    Node? NodeOf(Spot spot)
    {
        if (spot.Name is { } name) return Find(name);
        if (spot.Node is { } node) WaitUntil(() => IsVisible(node), $"\"{node.Name}\" to show");
        return spot.Node;
    }

    Vec2 ToCanvas(Vec2 worldPoint) => worldPoint * world.Camera.PixelsPerUnit;

    Vec2 ToWorld(Vec2 canvasPoint) => canvasPoint / world.Camera.PixelsPerUnit;

    Vec2 ToScreen(Vec2 point) => point + world.Camera.ScreenSize / 2;

    /// <summary>The point nearest a node's middle at which a press would get to it, if there is one.</summary>
    Vec2? OpeningOn(Node node)
    {
        var listens = Listens(node);
        foreach (var fraction in AimPoints)
        {
            var point = node.ToWorld(node.Rect.PointAt(fraction));
            if (Reaches(node, point, listens)) return ToCanvas(point);
        }
        return null;
    }

    /// <summary>Whether the node or something around it handles presses, so that a press may land on any part of it.</summary>
    static bool Listens(Node node) =>
        node.GetInParents<IPointerHandler>() is not null || node.GetInChildren<IPointerHandler>() is not null;

    /// <summary>Whether a press at this point of the world would get to the node.</summary>
    bool Reaches(Node node, Vec2 point, bool listens)
    {
        if (!world.Camera.View.Contains(point)) return false;
        var hit = world.Pointer.HitAt(world.Camera.WorldToScreen(point));
        return hit?.IsWithin(node) == true
            || (listens ? hit is not null && node.IsWithin(hit) : !IsCovered(ToCanvas(point)));
    }

    static Vec2[] AimPoints { get; } = [.. Enumerable.Range(0, 49)
        .Select(index => new Vec2(index % 7 + 1, index / 7 + 1) / 8)
        .OrderBy(fraction => Vec2.Distance(fraction, (0.5f, 0.5f)))];
}
