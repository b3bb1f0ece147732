using System.Numerics;
using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>A picture stretched over its node's rectangle. A node without a size takes the picture's.</summary>
public sealed class Sprite(Art? art = null) : Graphic
{
    /// <summary>Null draws a plain rectangle of the tint.</summary>
    public Art? Art
    {
        get;
        set
        {
            field = value;
            if (IsAlive) SizeIfUnsized();
        }
    } = art;

    public bool FlipX { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>When set, the picture is sliced: its corners keep their size and the rest stretches.</summary>
    public SliceBorder Border { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public FillMode Fill { get; set; }

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary>Above 0, the pointer only hits where the picture is at least this opaque.</summary>
    public float AlphaHitThreshold { get; set; }

    internal override Rect? Extent => Area;

    internal override int Look => HashCode.Combine(Art, FlipX, PreserveAspect, Border, FillAmount, Fill, FillReversed);

    /// <summary>Where the picture is drawn, in the node's units.</summary>
    Rect Area
    {
        get
        {
            var rect = Node.Rect;
            if (!PreserveAspect || Art is null) return rect;
            return Rect.Around(rect.Center, Art.Size * Math.Min(rect.Width / Art.Size.X, rect.Height / Art.Size.Y));
        }
    }

    public void SetNativeSize()
    {
        if (Art is not null) Node.Size = Art.Size;
    }

    public void ShowAtNativeSize(Art picture)
    {
        Art = picture;
        SetNativeSize();
    }

    public override bool Covers(Vec2 localPoint)
    {
        if (!base.Covers(localPoint)) return false;
        if (AlphaHitThreshold <= 0 || Art is null) return true;

        var area = Area;
        var toArt = new Vec2((FlipX ? -Art.Size.X : Art.Size.X) / area.Width, Art.Size.Y / area.Height);
        return Art.AlphaAt((localPoint - area.Center) * toArt) >= AlphaHitThreshold;
    }

    internal override void Draw(Painter painter, Color tint)
    {
        if (FillAmount <= 0) return;
        var area = Area.ToSkia();
        if (FillAmount < 1)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, area);
        }

        if (FlipX) painter.Place(Matrix3x2.CreateScale(-1, 1, new Vector2(area.MidX, 0)) * Node.Matrix);
        if (Art is not null && Border != default) painter.DrawSliced(Art, area, Border, tint);
        else painter.Draw(Art, area, tint);
        if (FillAmount < 1) painter.Canvas.Restore();
    }

    protected override void OnAttach() => SizeIfUnsized();

    void SizeIfUnsized()
    {
        if (Node.Size == Vec2.Zero && Node.AnchorMin == Node.AnchorMax) SetNativeSize();
    }

    void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (Fill == FillMode.Radial)
        {
            ClipToWedge(canvas, area);
            return;
        }

        // The same rectangle, slid back by the part that is still empty.
        float slide = (1 - FillAmount) * (FillReversed ? -1 : 1);
        area.Offset(Fill == FillMode.Horizontal ? new SKPoint(-slide * area.Width, 0) : new SKPoint(0, slide * area.Height));
        canvas.ClipRect(area, antialias: true);
    }

    void ClipToWedge(SKCanvas canvas, SKRect area)
    {
        const float TwelveOClock = -90;
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        float sweep = FillAmount * (FillReversed ? -360 : 360);
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), TwelveOClock, sweep, forceMoveTo: false);
        builder.Close();
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
