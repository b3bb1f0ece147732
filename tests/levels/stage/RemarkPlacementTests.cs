/*
 * Checks that a remark's bubble keeps clear of the prices around it and that its text is large
 * enough to read. The first test compares boxes at one moment, the second gathers text heights
 * over six seconds of play.
 */
namespace Trickbox.Tests;

/// <summary>Where the stage puts a remark's bubble.</summary>
public class RemarkPlacementTests
{
    [Fact]
    public void A_remark_finds_a_place_that_leaves_the_prices_in_sight()
    {
        // Gran stands under a shelf of priced wares, and the usual bubble over her head would cover two of the prices.
        var player = GameSession.Open("LevelData/Level20").Player;
        var remark = player.Find("(remark)");
        player.Wait(0.4f);
        Assert.Equal("Anything with a bow on it, dear!", player.Read(remark));

        var card = player.BoxOf(remark.Find("(card)")!);
        Assert.All(["$6", "$8", "$5", "$2", "price"], price => Assert.False(card.Overlaps(player.BoxOf(price)), price));
        // One unit of slack lets the bubble touch the top of her head.
        Assert.True(card.Min.Y > player.BoxOf("Gran").Max.Y - 1, "the bubble rises out of her head");
    }

    [Theory]
    [InlineData("DataStoryLevel/Level1")]
    [InlineData("LevelData/Level87")]
    public void A_grown_remark_reads_at_least_24_units_high(string path)
    {
        const float SmallestText = 24;
        var game = GameSession.Open(path);
        // Turns world units into canvas units, so that text drawn in the world can be held against
        // a canvas size.
        var canvasPerWorldUnit = Canvas.ReferenceSize.Y / game.World.Camera.View.Height;
        var heights = new List<float>();
        // Measures at each step, leaving out bubbles that are still growing and would read too
        // small.
        game.Player.Stepped += () => heights.AddRange(game.Player.FindAll("(remark)")
            .Where(remark => remark.Scale.Y >= 1)
            .Select(remark => remark.GetInChildren<Label>()!)
            .Select(text => text.FittedFontSize * text.Node.WorldScale.Y * canvasPerWorldUnit));
        game.Player.Wait(6);

        // A check over an empty list passes, so a level without remarks would otherwise go
        // unnoticed.
        Assert.NotEmpty(heights);
        Assert.All(heights, height => Assert.True(height >= SmallestText, $"{height} units"));
    }
}
