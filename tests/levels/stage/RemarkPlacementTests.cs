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
        Assert.True(card.Min.Y > player.BoxOf("Gran").Max.Y - 1, "the bubble rises out of her head");
    }
}
