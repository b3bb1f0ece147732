/*
 * Packs lists of picture sizes into square sheets with RasterSheet.Pack and checks the places it
 * returns. Places come back in the order of the sizes, so the two lists can be zipped to rebuild
 * each picture's area. A sheet number of -1 marks a picture that got no place.
 */
using SkiaSharp;

namespace Trickbox.Tests;

public class RasterSheetTests
{
    const int Side = 100;

    /// <summary>
    /// The rows try pictures that share a sheet, ones that fill a side exactly (10 + 90, 50 + 50 or
    /// a whole 100), and ones that cannot share: two of 60 need 120, though a 40 still fits beside
    /// a 60.
    /// </summary>
    public static TheoryData<int[][]> Sizes => new()
    {
        new[] { new[] { 30, 40 }, [30, 40], [30, 40], [30, 40] },
        new[] { new[] { 10, 90 }, [90, 10], [50, 50], [49, 49], [1, 1], [100, 100] },
        new[] { new[] { 60, 60 }, [60, 60], [60, 60], [40, 40], [40, 40] },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void PicturesLieWithinTheirSheetsWithoutOverlapping(int[][] sizes)
    {
        SKSizeI[] pictures = [.. sizes.Select(size => new SKSizeI(size[0], size[1]))];
        var places = RasterSheet.Pack(pictures, Side);

        var laid = places.Zip(pictures, (place, size) => (place.Sheet, Area: SKRectI.Create(place.At, size))).ToList();
        Assert.All(laid, picture => Assert.True(SKRectI.Create(Side, Side).Contains(picture.Area), $"{picture.Area} is off its sheet"));
        foreach (var (first, index) in laid.Select((picture, index) => (picture, index)))
        {
            // IntersectsWith does not count a shared edge, so neighbours may touch.
            foreach (var second in laid.Skip(index + 1).Where(other => other.Sheet == first.Sheet))
                Assert.False(first.Area.IntersectsWith(second.Area), $"{first.Area} and {second.Area} overlap");
        }

        // Sheets are counted from the first, none skipped.
        Assert.Equal(Enumerable.Range(0, places.Max(place => place.Sheet) + 1), places.Select(place => place.Sheet).Distinct().Order());
    }

    [Fact]
    public void APictureLargerThanASheetIsLeftOut()
    {
        var places = RasterSheet.Pack([new SKSizeI(Side + 1, 10), new SKSizeI(10, 10)], Side);
        Assert.Equal(-1, places[0].Sheet);
        Assert.Equal((0, new SKPointI(0, 0)), places[1]);
    }
}
