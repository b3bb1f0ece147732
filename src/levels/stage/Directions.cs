namespace Trickbox.Levels;

/// <summary>What a template can say about a thing it has placed. Those that return the node can be chained.</summary>
public static class Directions
{
    public static Node Hidden(this Node node) => node.Where(n => n.Hide());
    public static Node Tagged(this Node node, string tag) => node.Where(n => n.Tag = tag);
    public static Node Tilted(this Node node, float degrees) => node.Where(n => n.Angle = degrees);
    public static Node Tinted(this Node node, Color color) => node.Where(n => n.SetTint(color));
    public static Node Flipped(this Node node) => node.Where(n => n.Require<Sprite>().FlipX = true);

    /// <summary>Keeps remarks off it where they can help it, as off a price or a clue. Text is kept clear of anyway.</summary>
    public static Node KeptInSight(this Node node) => node.Where(n => n.GetOrAdd<Stage.KeepInSight>());

    /// <summary>Sorts in front of all with a lower order; things are at 0, and at 10 while they are carried.</summary>
    public static Node InFront(this Node node, int order = 1) => node.Where(n => n.Order = order);

    /// <summary>Moves the point it turns and grows about, as fractions of its rectangle, without moving the picture.</summary>
    public static Node HingedAt(this Node node, Vec2 fraction) => node.Where(n =>
    {
        n.LocalPosition += ((fraction - n.Pivot) * n.Size * n.Scale).Rotated(n.Angle);
        n.Pivot = fraction;
    });

    /// <summary>Shields what lies behind it from the pointer, though it does nothing itself.</summary>
    public static Node Blocking(this Node node) => node.Where(n => n.Require<Graphic>().Hit = HitMode.Solid);

    public static Node SeenOnlyThroughLens(this Node node) => node.Where(n => n.Masking = Masking.Inside);
    public static Node HiddenByLens(this Node node) => node.Where(n => n.Masking = Masking.Outside);

    /// <summary>Gives it a trigger box over a share of its rectangle, which meets only those things if any are named.</summary>
    public static Node Trigger(this Node node, float share = 0.8f, params Node[] touchesOnly)
    {
        var collider = node.Add(new BoxCollider { Size = node.Size * share });
        if (touchesOnly.Length > 0) collider.TouchesOnly(touchesOnly);
        return node;
    }

    /// <summary>Lets the pointer drag it about a screen-space level.</summary>
    public static Node Draggable(this Node node, bool returns = false) =>
        node.With(new MObject { returnToInitialPosition = returns, constrainToDragArea = true });

    /// <summary>Rocks it once, with a pop, as an answer to a click.</summary>
    public static void Wobble(this Node node)
    {
        if (Tweens.IsTweening(node)) return;
        node.PunchAngle(9, 0.45f);
        Sound.instance.Play(Sfx.Pop);
    }

    static Node Where(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }
}
