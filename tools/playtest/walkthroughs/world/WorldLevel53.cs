/*
 * Wins Level53 with two drags aimed at offsets from the level's states.
 */
namespace Trickbox.Playtest;

static class WorldLevel53
{
    [Walkthrough("LevelDataNew/Level53")]
    public static void HeadFirstThenNose(Player player)
    {
        player.Drag("snow head", onto: player.Where("state 1") + (0, 120));
        // "state 2" is looked up only after the head has been dropped.
        player.Drag("carrot", onto: player.Where("state 2") + (22, 104));
    }
}
