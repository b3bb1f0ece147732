/*
 * Wipes each patch of mud with one held press, taking the picture as the third begins.
 */
namespace Trickbox.Playtest;

static class ScreenLevel30
{
    [Walkthrough("LevelData/Level30")]
    public static void WipeTheGoggles(Player player)
    {
        foreach (var (index, goggle) in player.FindAll("mud").Index())
        {
            if (index == 2) player.Snap();
            var middle = player.Where(goggle);
            player.Press(goggle);
            // The first stroke runs from the middle to +55, and the other six cross the whole
            // patch.
            for (var stroke = 0; stroke < 7; stroke++) player.MoveTo(middle + (stroke % 2 == 0 ? 55 : -55, 0));
            player.Release();
        }
    }
}
