/*
 * Wins four templates by driving the player's pointer and keys. Walkthroughs finds these methods
 * by their attribute, private ones included, and binds each as an Action of Player, so each must
 * stay static with that one parameter.
 */
namespace Trickbox.Playtest;

static class ModelLevels
{
    [Walkthrough("LevelDataNew/Level3")]
    static void FillTheHollows(Player player)
    {
        // Each target's name is built from its piece, so sun goes onto sun slot.
        foreach (var piece in new[] { "sun", "apple", "crown", "heart" }) player.Drag(piece, onto: $"{piece} slot");
    }

    [Walkthrough("LevelDataNew/Level18")]
    static void FindTheFirefly(Player player)
    {
        player.Press("magnifier");
        player.MoveTo(player.Where("bush") + (-25, 25));
        player.Snap();
        player.MoveBy((50, -25), seconds: 0.5f);
        player.Release();
    }

    [Walkthrough("LevelDataNew/Level28")]
    static void TrimTheHedge(Player player) => player.Rub("shears", "hedge");

    [Walkthrough("LevelData/Level15")]
    static void CountTheApples(Player player)
    {
        player.Hold(Key.Right, 0.5f);
        player.Hold(Key.Up, 0.5f);
        player.Wait(2);
        player.Snap();
        // The apples are counted once, before the first press, and Up is clicked once for each.
        foreach (var _ in player.FindAll("apple")) player.Click("Up");
        player.Click("OK");
    }
}
