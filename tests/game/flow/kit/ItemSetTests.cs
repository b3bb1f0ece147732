/*
 * Adds one object twice and another once, removes an object the set lacks, and expects two items
 * until a real removal leaves one.
 */
namespace Trickbox.Tests;

public class ItemSetTests
{
    [Fact]
    public void Holds_each_item_once_and_ignores_the_removal_of_one_it_lacks()
    {
        var (one, two) = (new object(), new object());
        var set = new ItemSet<object>();
        set.Add(one);
        set.Add(one);
        set.Add(two);
        set.Remove(new object());
        Assert.Equal(2, set.Length());

        set.Remove(one);
        Assert.Equal([two], set.items);
    }
}
