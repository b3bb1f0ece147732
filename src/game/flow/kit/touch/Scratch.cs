namespace Trickbox.Game;

/// <summary>
/// Rubs a cover away. A rub starts on the node's collider, leaves mask stamps on the covers and clears the checkpoints it
/// passes; it is complete when none is left. Radii are in world units.
/// </summary>
public sealed class Scratch : TouchGesture
{
    /// <summary>The rubbing tool, if any: the rub happens where that is carried.</summary>
    public DragObject? dragObject;

    public Action<Scratch>? onBeginDrag;
    public Action<Scratch>? onDrag;
    public Action<Scratch>? onEndDrag;

    /// <summary>Raised at every rub step from the one that clears the last checkpoint on.</summary>
    public Action<Scratch>? onCompleteScratch;

    public Func<Node> maskObj = RoundStamp(130);
    public List<Vec2> lstCurrentPos = [];

    /// <summary>The checkpoints.</summary>
    public List<Node> objsBoxCheck = [];

    /// <summary>How near a checkpoint the rub must pass.</summary>
    public float radius = 0.3f;

    /// <summary>How far apart stamps keep.</summary>
    public float radiusInstantiate = 0.3f;

    /// <summary>Where the stamps go; unset, under this node.</summary>
    public Node? transParent;

    public float scale = 1;

    /// <summary>False leaves the measuring of the covers to the owner's call of <see cref="Init"/>.</summary>
    public bool isStartInitLstRenderers = true;

    /// <summary>The covers: stamps are only placed on these.</summary>
    public List<Sprite> lstRenderers = [];

    List<Vec2> coverSizes = [];

    Vec2 Lift => dragObject?.Lift ?? Vec2.Zero;

    /// <summary>A round stamp of a diameter in the units of <see cref="transParent"/>.</summary>
    public static Func<Node> RoundStamp(float diameter) =>
        () => new Node("stamp") { Size = Vec2.All(diameter) }.With(new SpriteMask("effects/mask-stamp"));

    public void Init()
    {
        if (!isStartInitLstRenderers) MeasureCovers();
    }

    /// <summary>One rub step at a world point, as the finger makes or a guiding hand shows.</summary>
    public void OnDragGuide(Vec2 position)
    {
        var point = position + Lift;
        StampIfBare(point);
        onDrag?.Invoke(this);
        ClearCheckpoints(point);
        if (!objsBoxCheck.Exists(static checkpoint => checkpoint.ActiveInHierarchy)) onCompleteScratch?.Invoke(this);
    }

    /// <summary>Stops the rub without an end call.</summary>
    public void CancelScratch() => Deselect();

    public bool CheckBoundLimit(Vec2 pos) => lstRenderers
        .Zip(coverSizes, (cover, size) => Rect.Around(cover.Node.WorldRect.Center, size))
        .Any(area => area.Contains(pos));

    /// <summary>Whether the spot is too crowded for a stamp. One collider is let pass, since the tool is usually there.</summary>
    public bool IsAnyInCircle(Vec2 pos) =>
        Physics.InCircle(pos, radiusInstantiate).Count(near => Vec2.Distance(near.Node.Position, pos) <= radiusInstantiate) > 1;

    public void NewMaskObj(Vec2 pos)
    {
        var stamp = maskObj();
        stamp.SetParent(transParent ?? Node, keepWorldPose: false);
        (stamp.Position, stamp.Scale) = (pos, Vec2.All(scale));

        // A mere point: enough for the spacing to count, and never in the way of picking the tool up again.
        if (stamp.Get<Collider>() is null) stamp.Add(new CircleCollider { Radius = 0 }).TouchesOnly();
        lstCurrentPos.Add(pos);
    }

    protected override void OnBegin()
    {
        if (isStartInitLstRenderers) MeasureCovers();
    }

    // Whatever lies over the rub area, such as the tool, does not shield it.
    protected override bool IsPickedAt(Vec2 point)
    {
        foreach (var hit in Physics.AllAt(point))
        {
            Log.Info(hit.Node.Name);
            if (hit.Node.GetInParents<Scratch>() == this) return true;
        }
        return false;
    }

    // A rub is often destroyed or hidden the moment it is complete, with the finger still down: it then gets no release. The
    // tool would stay where the finger was, as a blocked level no longer lets it be carried or let go, so the rub ends as a
    // release ends it: the tool is dropped and the end call made, which sends it wherever the level sends a let-go tool.
    protected override void OnDisable()
    {
        var wasRubbing = IsSelected;
        base.OnDisable();
        if (!wasRubbing || dragObject is not { Node.ActiveInHierarchy: true } tool) return;
        if (tool.IsSelected) tool.OnEndDrag();
        onEndDrag?.Invoke(this);
    }

    protected override void OnPress(Vec2 point) => onBeginDrag?.Invoke(this);

    protected override void OnMove(Vec2 from, Vec2 to)
    {
        // A mouse can cross half the cover in one step, and the stroke should not come out dotted.
        foreach (var point in PointsBetween(from + Lift, to + Lift, MathF.Min(radius, radiusInstantiate)))
        {
            StampIfBare(point);
            ClearCheckpoints(point);
        }
        OnDragGuide(to);
    }

    protected override void OnRelease() => onEndDrag?.Invoke(this);

    void MeasureCovers() => coverSizes = lstRenderers.ConvertAll(cover => cover.Node.WorldRect.Size);

    void StampIfBare(Vec2 point)
    {
        if (CheckBoundLimit(point) && !IsAnyInCircle(point)) NewMaskObj(point);
    }

    void ClearCheckpoints(Vec2 point)
    {
        foreach (var checkpoint in objsBoxCheck)
        {
            if (checkpoint.ActiveInHierarchy && Vec2.Distance(checkpoint.Position, point) <= radius) checkpoint.Hide();
        }
    }
}
