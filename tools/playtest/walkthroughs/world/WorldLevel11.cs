/*
 * Drags three things to three takers: the onion to the chef, the sad book to granny, the feather
 * to the monkey.
 */
namespace Trickbox.Playtest;

static class WorldLevel11
{
    [Walkthrough("LevelDataNew/Level11")]
    public static void MakeEveryoneCry(Player player)
    {
        player.Drag("onion", onto: "chef");
        player.Drag("sad-book", onto: "granny");
        player.Drag("feather", onto: "monkey");
    }
}
