namespace Trickbox.Tests;

public class FirstPictureTests
{
    /// <summary>The window shows the bands until the home screen is drawn over them: its sky and lawn must not jump.</summary>
    [Fact]
    public void TheBandsAreTheHomeScreensSkyAndLawnAtItsEdge()
    {
        new TestGame().Player.Wait(0.5f);
        var picture = new Picture();
        var edge = 2 - Canvas.ReferenceSize.X / 2;
        var (sky, lawn) = (FirstPicture.Bands[0], FirstPicture.Bands[^1]);

        (float Share, Color Colour)[] samples =
            [(sky.From + 0.01f, sky.Colour), (lawn.From + 0.01f, lawn.Colour), (0.99f, lawn.Colour)];
        foreach (var (share, colour) in samples)
        {
            var drawn = picture.Pixel((edge, Canvas.ReferenceSize.Y * (0.5f - share)));
            var wanted = colour.ToSkia();
            Assert.True(
                Math.Abs(drawn.Red - wanted.Red) + Math.Abs(drawn.Green - wanted.Green) + Math.Abs(drawn.Blue - wanted.Blue) <= 6,
                $"at {share:0.00} of the height the home screen is {drawn}, the band {wanted}");
        }
    }
}
