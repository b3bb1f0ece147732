/*
 * Gives the three items of LevelDataNew/Level17 in different orders and checks that the win waits
 * for the third.
 */
using GamePlay = OrlaMedia.Level17.GamePlay;

namespace Trickbox.Tests;

public class WorldLevel17Tests
{
    [Theory]
    [InlineData("pen", "rainbow", "horseshoes", "7. GIRL 7 CO NO")]
    [InlineData("horseshoes", "pen", "rainbow", "6. GIRL 6 KO NO")]
    [InlineData("horseshoes", "rainbow", "pen", "2. GIRL 2 CO NO")]
    public void The_clips_wait_for_the_last_item_whichever_it_is(string first, string second, string last, string waitingClip)
    {
        var game = GameSession.Open("LevelDataNew/Level17");
        // The horseshoes belong to the pony, the pen and the rainbow to the pig.
        void Give(string item) => game.Player.Drag(item, onto: item == "horseshoes" ? "pony" : "pig");

        Give(first);
        Give(second);
        Assert.False(game.WinsWithin(6));
        // The clip she waits in depends on which item is still missing.
        Assert.Equal(waitingClip, game.Script<GamePlay>().skeletonAnimationGirl.Current!.Name);

        Give(last);
        game.Player.WaitUntil(() => game.IsEndScreenUp, "the win");
    }
}
