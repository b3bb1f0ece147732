using Trickbox.Desktop;

namespace Trickbox.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 135, 240, 180, 960, true)]
    [InlineData(1000, 640, 410, 160, 180, 960, true)] // bars at the sides
    [InlineData(360, 1000, 90, 340, 180, 960, true)] // bars above and below
    [InlineData(1000, 640, 300, 160, 0, 960, false)] // on a bar
    [InlineData(540, 960, 600, 1000, 720, 0, false)] // dragged out of the window
    public void WindowPixelsMapOntoTheScreen(int width, int height, float x, float y, float screenX, float screenY, bool inside)
    {
        var letterbox = new Letterbox(new(width, height), Canvas.ReferenceSize);
        var place = new Vec2(x / width, y / height);

        Assert.InRange(Vec2.Distance((screenX, screenY), letterbox.ToScreen(place)), 0, 0.01f);
        Assert.Equal(inside, letterbox.Contains(place));
    }
}
