/*
 * Wins by carrying the bucket under each apple, from left to right, and clicking the apple once
 * the bucket is there; loses by clicking the rightmost apple with the bucket unmoved.
 */
namespace Trickbox.Playtest;

static class ScreenLevel82_b
{
    /// <summary>Slow enough that the apples already in the bucket ride along.</summary>
    const float CarrySeconds = 1;

    [Walkthrough("LevelData/Level82_b")]
    public static void CatchEveryApple(Player player)
    {
        var bucket = player.Find("bucket");
        var apples = player.FindAll("apple").OrderBy(apple => player.Where(apple).X).ToList();
        foreach (var (index, apple) in apples.Index())
        {
            // Takes the apple's X but keeps the bucket's own Y, so the bucket travels level: an
            // apple at X 120 and a bucket at Y -200 give (120, -200).
            player.Drag(bucket, onto: (player.Where(apple).X, player.Where(bucket).Y), CarrySeconds);
            player.Wait(0.5f);
            player.Click(apple);
            // Holds the next carry back until this apple is in, as the bucket would otherwise
            // leave from under it.
            player.WaitUntil(() => apple.IsWithin(bucket), "the apple to drop into the bucket");
            player.Wait(0.8f);
            if (index == 3) player.Snap();
        }
    }

    [Loss("LevelData/Level82_b")]
    public static void TapWithTheBucketAway(Player player)
    {
        var apples = player.FindAll("apple");
        player.Click(apples.MaxBy(apple => player.Where(apple).X)!);
    }
}
