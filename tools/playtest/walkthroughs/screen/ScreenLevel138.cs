/*
 * Wins Level138 by swiping to the stall, stretching the string bag and packing all six foods into
 * it, and loses it by filling the paper bag instead.
 */
namespace Trickbox.Playtest;

static class ScreenLevel138
{
    const string Path = "LevelData/Level138";
    const int NotchesToFullStretch = 12;
    static readonly string[] Picnic = ["apple", "cheese", "carrot", "cake", "egg", "sweet"];

    [Walkthrough(Path)]
    public static void StretchTheStringBagAndPackAll(Player player)
    {
        SwipeToTheStall(player);
        player.Click("string bag");
        // The apple can be in the scene yet still covered, so both are checked before the bag is
        // stretched.
        player.WaitUntil(() => player.Sees("apple") && !player.IsCovered(player.Where("apple")), "the picnic to come back");
        player.Wait(0.6f);
        player.Wheel("string bag", NotchesToFullStretch);
        player.Snap();
        foreach (var food in Picnic) player.Drag(food, onto: "string bag");
    }

    [Loss(Path)]
    public static void FillThePaperBag(Player player)
    {
        // The range takes the first four: apple, cheese, carrot and cake.
        foreach (var food in Picnic[..4]) player.Drag(food, onto: "paper bag");
    }

    /// <summary>A quick swipe from right to left over the empty grass.</summary>
    public static void SwipeToTheStall(Player player)
    {
        player.Drag((250, 200), onto: (-150, 200), seconds: 0.3f);
        player.Wait(0.7f);
    }
}
