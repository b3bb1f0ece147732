namespace Trickbox.Engine;

/// <summary>Moves a larger child behind the node's rectangle, by drag, by the glide after it and by the wheel.</summary>
public sealed class ScrollView : Component, IPressHandler, IDragHandler, IScrollHandler
{
    const float UnitsPerNotch = 160;

    // The share of the way still to go that is covered in each step.
    const float FlingEase = 0.05f;
    const float WheelEase = 0.25f;

    Pointer? dragger;
    Vec2 grip;
    Vec2 speed;
    Vec2 stillToGlide;
    float ease;

    public required Node Content { get; init; }
    public bool Horizontal { get; init; }
    public bool Vertical { get; init; } = true;

    Vec2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Makes a clipped view whose content hangs from its top edge, or starts at its left edge.</summary>
    public static ScrollView Create(Node parent, string name, Vec2 at, Vec2 size, bool horizontal = false)
    {
        var view = parent.AddChild(name, at, size).With(new HitArea(), new RectClip());
        var content = view.AddChild("content", size: size);
        content.Pivot = horizontal ? new Vec2(0, 0.5f) : new Vec2(0.5f, 1);
        content.Anchor(content.Pivot);
        return view.Add(new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal });
    }

    public void Stop() => stillToGlide = Vec2.Zero;

    void IPressHandler.OnPointerDown(Pointer finger) => Stop();

    void IDragHandler.OnBeginDrag(Pointer finger)
    {
        Stop();
        (dragger, grip, speed) = (finger, Node.ToLocal(World.Camera.ScreenToWorld(finger.PressPosition)), Vec2.Zero);
    }

    void IDragHandler.OnEndDrag(Pointer finger)
    {
        if (finger != dragger) return;
        Follow(finger);
        (dragger, stillToGlide, ease) = (null, speed / FlingEase, FlingEase);
    }

    void IScrollHandler.OnScroll(float notches)
    {
        if (ease != WheelEase) Stop();
        stillToGlide += (Vertical ? Vec2.Down : Vec2.Right) * notches * UnitsPerNotch;
        ease = WheelEase;
    }

    protected override void OnDisable() => (dragger, stillToGlide) = (null, Vec2.Zero);

    protected override void OnLateUpdate()
    {
        if (dragger is not null) Follow(dragger);
        else if (stillToGlide != Vec2.Zero) Glide();

        var correction = WayBackInside() * Axes;
        if (correction.LengthSquared < 0.001f) return;
        Content.AnchoredPosition += correction;
        stillToGlide *= new Vec2(correction.X == 0 ? 1 : 0, correction.Y == 0 ? 1 : 0);
    }

    // Runs in resting steps too, so that a finger that stopped before lifting does not fling.
    void Follow(Pointer finger)
    {
        var point = Node.ToLocal(finger.WorldPosition);
        var moved = (point - grip) * Axes;
        Content.AnchoredPosition += moved;
        (grip, speed) = (point, Vec2.Lerp(speed, moved, 0.4f));
    }

    void Glide()
    {
        var step = stillToGlide.Length < 1 ? stillToGlide : stillToGlide * ease;
        Content.AnchoredPosition += step;
        stillToGlide -= step;
    }

    // Content that is smaller than the view keeps to the top left.
    Vec2 WayBackInside()
    {
        var (view, min, max) = (Node.Rect, Content.LocalPosition + Content.Rect.Min, Content.LocalPosition + Content.Rect.Max);
        return new(
            MathF.Min(MathF.Max(0, view.Max.X - max.X), view.Min.X - min.X),
            MathF.Max(MathF.Min(0, view.Min.Y - min.Y), view.Max.Y - max.Y));
    }
}
