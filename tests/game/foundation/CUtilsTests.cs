/*
 * Checks the static helpers of CUtils for waiting times, days played, written dates, earned pieces
 * and drawing order. The constructor makes a World with a manual clock, which the helpers then
 * read, so tests move time by advancing that clock.
 */
namespace Trickbox.Tests;

public class CUtilsTests
{
    readonly ManualClock clock = new() { Now = new DateTime(2024, 3, 5, 23, 8, 9) };

    public CUtilsTests() => _ = new World(new Host { Clock = clock });

    [Theory]
    [InlineData(59.9, false)]
    [InlineData(60, true)]
    [InlineData(-3600, false)]
    public void An_action_is_available_after_its_whole_seconds(double waited, bool available)
    {
        Assert.True(CUtils.IsActionAvailable("gift", 60));
        Assert.False(CUtils.IsActionAvailable("gift", 60, availableFirstTime: false));

        // The ask after this can be refused only because an earlier one noted a time. A clock set
        // back by an hour counts as not having waited.
        clock.Advance(TimeSpan.FromSeconds(waited));

        Assert.Equal(available, CUtils.IsActionAvailable("gift", 60));
    }

    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(1, 1)]
    [InlineData(-48, 0)]
    public void Days_played_count_midnights(double hours, int days)
    {
        Assert.Equal(0, CUtils.GetDaysPlay());
        // The clock starts at 23:08:09, so half an hour stays within the day and a whole hour
        // passes midnight. Going back two days gives 0, not a negative count.
        clock.Advance(TimeSpan.FromHours(hours));
        Assert.Equal(days, CUtils.GetDaysPlay());
    }

    [Fact]
    public void Dates_have_three_written_forms_and_one_reads_back()
    {
        var date = new DateTime(2024, 3, 5, 7, 8, 9);

        Assert.Equal("2024|3|5|7|8|9", CUtils.ConvertDateTimeToString(date));
        Assert.Equal("2024-3-5 7:8:9", CUtils.ConvertDateTimeFunnel(date));
        Assert.Equal("03/05/2024 07:08:09", CUtils.ConvertDateTimeFunnelD0(date));
        Assert.Equal(date, CUtils.ConvertStringToDateTime("2024|3|5|7|8|9"));
        Assert.Equal(clock.Now, CUtils.ConvertStringToDateTime("timeBack"));
    }

    [Theory]
    [InlineData("", 0, 0, 6, "6")]
    [InlineData("6|7", 0, 0, 6, "6|7")]
    [InlineData("6|7_3|3", 2, 1, 4, "6|7_3|4_")]
    [InlineData("6", 0, 2, 1, "6__1")]
    [InlineData("6", 9, 9, 1, "6")]
    public void A_piece_is_recorded_once_under_its_picture(string before, int current, int picture, int piece, string after)
    {
        CPlayerPrefs.SetString("LstEarnedPeaces", before);
        Prefs.CurrentIdPicture = current;

        // Pictures are parted by "_" and their pieces by "|". Adding 4 to "3|3" drops the repeated
        // 3, and missing pictures are filled in as empty, as in "6__1". Picture 9 leaves the
        // record unchanged.
        CUtils.SetLstEarnedPeaces(picture, piece);

        Assert.Equal(after, CPlayerPrefs.GetString("LstEarnedPeaces"));
    }

    [Fact]
    public void A_subtree_shifts_its_order_once()
    {
        var root = new Node("root") { Order = 2 }.With(new Sprite());
        var child = root.AddChild("child").With(new Sprite());

        CUtils.ChangeSortingLayerRecursively(root, Layers.Effect, 10);

        // The child shows its root's order, so shifting both nodes would have given the child 22.
        Assert.Equal((12, 12, Layers.Effect), (root.Order, child.Order, child.Layer));
    }
}
