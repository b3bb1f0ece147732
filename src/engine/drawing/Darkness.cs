using System.Numerics;
using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>Night over its node's rectangle, except where a <see cref="Light"/> shines. The pointer passes through it.</summary>
public sealed class Darkness : Graphic
{
    /// <summary>A light of radius 1: full to a little over half way, then easing off.</summary>
    static readonly SKShader Glow = SKShader.CreateRadialGradient(
        default,
        1,
        [SKColors.Black, SKColors.Black, SKColors.Black.WithAlpha(200), SKColors.Black.WithAlpha(55), SKColors.Empty],
        [0, 0.55f, 0.68f, 0.87f, 1],
        SKShaderTileMode.Clamp);

    public Darkness() => (Color, Hit) = (Color.Hex(0x14122b).WithAlpha(0.94f), HitMode.Never);

    public float CornerRadius { get; set; }

    internal override Rect? Extent => Node.Rect;

    internal override int Look
    {
        get
        {
            int look = CornerRadius.GetHashCode();
            foreach (var light in World.DrawList.Lights)
                look = HashCode.Combine(look, light.Radius, light.Intensity, light.Node.Matrix);
            return look;
        }
    }

    internal override void Draw(Painter painter, Color tint)
    {
        var (canvas, area) = (painter.Canvas, Node.Rect.ToSkia());
        painter.BeginGroup(area, tint.A);
        canvas.DrawRoundRect(area, CornerRadius, CornerRadius, painter.Fill(tint.WithAlpha(1)));
        foreach (var light in World.DrawList.Lights)
        {
            painter.Place(Matrix3x2.CreateScale(light.Radius) * light.Node.Matrix);
            canvas.DrawRect(-1, -1, 2, 2, painter.Eraser(Glow, light.Intensity));
        }
        canvas.Restore();
    }
}
