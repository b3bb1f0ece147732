using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>Pictures of the current world, drawn in memory. The height follows from the shape of the screen.</summary>
public static class Screenshot
{
    /// <param name="renderer">For a series of pictures: a renderer that keeps its rasters between them.</param>
    public static SKImage Take(int width, Renderer? renderer = null)
    {
        var world = World.Current;
        int height = (int)MathF.Round(width / world.Camera.Aspect);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var own = renderer is null ? new Renderer() : null;
        (renderer ?? own!).Draw(world, surface.Canvas, width, height);
        return surface.Snapshot();
    }

    public static byte[] Png(int width, int topLayer = int.MaxValue)
    {
        using var renderer = new Renderer { TopLayer = topLayer };
        using var image = Take(width, renderer);
        return image.ToPng();
    }

    public static byte[] ToPng(this SKImage image)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return data.ToArray();
    }
}
