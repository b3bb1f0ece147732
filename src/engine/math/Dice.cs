namespace Trickbox.Engine;

/// <summary>The game's random numbers. They come from the host's seed, so a run can be replayed.</summary>
public static class Dice
{
    static Random Source => World.Current.Random;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A whole number below <paramref name="maxExclusive"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Source.Next(min, maxExclusive);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Removes a random item and returns it.</summary>
    public static T Draw<T>(IList<T> items)
    {
        var index = Range(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    /// <summary>With a seed, the order depends on that alone.</summary>
    public static void Shuffle<T>(IList<T> items, int? seed = null)
    {
        var source = seed is { } own ? new Random(own) : Source;
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = source.Next(i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
