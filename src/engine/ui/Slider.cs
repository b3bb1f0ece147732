namespace Trickbox.Engine;

/// <summary>A value along the node's rectangle, set by pressing or dragging. Not interactable, it is a progress bar.</summary>
public sealed class Slider : Widget, IDragHandler
{
    public float Min { get; set { field = value; Place(); } }
    public float Max { get; set { field = value; Place(); } } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Runs from bottom to top rather than from left to right.</summary>
    public bool Vertical { get; init; }

    public float Value
    {
        get;
        set
        {
            var allowed = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (field == allowed) return;
            field = allowed;
            Place();
            OnChanged?.Invoke(allowed);
        }
    }

    /// <summary>The value as 0 to 1 between the limits.</summary>
    public float Fraction => Max > Min ? Maths.Clamp01((Value - Min) / (Max - Min)) : 0;

    /// <summary>Anchored over the filled share of its parent, and hidden while there is none.</summary>
    public Node? Fill { get; init; }

    /// <summary>Anchored at the end of the filled share of its parent.</summary>
    public Node? Handle { get; init; }

    public Action<float>? OnChanged { get; set; }

    public override void OnPointerDown(Pointer finger)
    {
        base.OnPointerDown(finger);
        OnDrag(finger);
    }

    public void OnDrag(Pointer finger)
    {
        if (!IsUsable) return;
        var track = Handle?.Parent ?? Node;
        var along = track.ToLocal(finger.WorldPosition) - track.Rect.Min;
        Value = float.Lerp(Min, Max, Maths.Clamp01(Vertical ? along.Y / track.Size.Y : along.X / track.Size.X));
    }

    protected override void OnAttach() => Place();

    void Place()
    {
        if (!IsAlive) return;
        if (Fill is { } fill)
        {
            (fill.AnchorMin, fill.AnchorMax) = (Vec2.Zero, Vertical ? new Vec2(1, Fraction) : new Vec2(Fraction, 1));
            fill.Active = Fraction > 0;
        }
        Handle?.Anchor(Vertical ? new Vec2(0.5f, Fraction) : new Vec2(Fraction, 0.5f));
    }
}
