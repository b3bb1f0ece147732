/*
 * Checks how the game's upright screen is fitted into a window of another shape, and how small a
 * window may become. Expected values are in screen units, with y counted upwards, while window
 * pixels count downwards.
 */
using Trickbox.Desktop;

namespace Trickbox.Tests;

public class LetterboxTests
{
    /// <summary>
    /// A 1000x640 window shows the screen at half size, 360 wide, with bars of 320. Pixel x 410 is
    /// then (410 - 320) / 0.5 = 180, and y 160 is 320 from the top, or 960. Points outside are
    /// clamped to the edge: x 300 would give -40 and becomes 0.
    /// </summary>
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

    [Theory]
    [InlineData(100, 100, 324, 576)]
    [InlineData(1000, 300, 1000, 576)]
    [InlineData(540, 960, 540, 960)]
    public void A_window_keeps_a_size_in_which_the_smallest_words_can_be_read(int width, int height, int keptWidth, int keptHeight)
    {
        var kept = GameWindow.AtLeastSmallest(new(width, height));
        Assert.Equal((keptWidth, keptHeight), (kept.Width, kept.Height));

        const float SmallestWords = 26, ReadableHeight = 11.5f;
        var area = new Letterbox(kept, Canvas.ReferenceSize).Area;
        // At the smallest height, 576, words of 26 units come out at 26 * 576 / 1280 = 11.7
        // pixels.
        Assert.True(SmallestWords * area.Height / Canvas.ReferenceSize.Y >= ReadableHeight);
    }
}
