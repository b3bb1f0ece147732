using System.Numerics;
using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>The engine's values as the canvas wants them. On the canvas y runs down.</summary>
static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static SKPoint ToSkia(this Vec2 point) => new(point.X, -point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>Makes a picture's own frame <paramref name="from"/> fill <paramref name="area"/> of the canvas.</summary>
    public static void Fit(this SKCanvas canvas, SKRect from, SKRect area)
    {
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / from.Width, area.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
    }

    static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);
}
