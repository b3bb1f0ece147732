/*
 * Checks the key layout of three pads of different width and length. The keys are listed in
 * reading order, and the position in that list tells which neighbour a key is measured against.
 */
namespace Trickbox.Tests;

/// <summary>How the stage lays out the keys of its digit and letter pads.</summary>
public class PadKeysTests
{
    // Less a hair, for the rounding of scaled boxes.
    const float SmallestKey = 69.9f;

    [Theory]
    [InlineData("LevelData/Level125", "pad", "1234567890", 5)]
    [InlineData("LevelData/Level9", "pad", "ABCEGIJMOPSTUY", 7)]
    [InlineData("LevelData/Level107", "keyboard", "ABCDEFGHIJKLMNOPQRSTUVWXYZ", 9, "Del")]
    public void Keys_run_in_rows_from_the_top_left_inside_their_card_and_wide_enough_to_hit(
        string path, string card, string keys, int columns, params string[] after)
    {
        var player = GameSession.Open(path).Player;
        // Keys with longer names follow the letters, so Del gets index 26 and ends the third row
        // of nine.
        var names = keys.Select(key => $"{key}").Concat(after).ToList();
        var around = player.BoxOf(card);
        var boxes = names.Select(name => player.BoxOf(player.Find(card).Find(name)!)).ToList();

        foreach (var (index, box) in boxes.Index())
        {
            Assert.True(around.Contains(box.Min) && around.Contains(box.Max), $"{names[index]} leaves the card");
            Assert.True(box.Width >= SmallestKey, $"{names[index]} is {box.Width} wide");
            // With five columns, key 7 is measured against key 6 on its left, and key 5, which
            // starts a row, against key 0 above it.
            if (index % columns > 0)
            {
                Assert.True(box.Min.X > boxes[index - 1].Max.X, $"{names[index]} is not right of its neighbour");
                Assert.Equal(boxes[index - 1].Center.Y, box.Center.Y, 0.01f);
            }
            else if (index > 0)
            {
                // Y grows upwards, so a lower row has its top under the bottom of the row above.
                Assert.True(box.Max.Y < boxes[index - columns].Min.Y, $"{names[index]} does not start a row below");
            }
        }
    }
}
