/*
 * Checks a level in which hearts pass through a column and must be stamped with a button while
 * inside. One test measures the overlap of the colliders at each step of a whole game, another
 * taps too early and then twice on one heart, and the last checks that the level ends once.
 * Winning and losing are both left to shared walkthroughs.
 */
using OrlaMedia.Level60;
using Trickbox.Playtest;
using GamePlay = OrlaMedia.Level60.GamePlay;

namespace Trickbox.Tests;

public sealed class WorldLevel60Tests
{
    [Fact]
    public void Two_hearts_are_never_in_the_column_at_once()
    {
        var game = GameSession.Open("LevelDataNew/Level60");
        var column = game.Script<ColumTap>().Node.Require<BoxCollider>();
        // The hearts are gathered once, here; those that are hidden are left out again at each
        // step below.
        var hearts = game.Level!.SelfAndDescendants().Where(node => node.Name == "heart")
            .Select(heart => heart.Require<BoxCollider>()).ToList();
        var (most, stepsWithOne) = (0, 0);
        // Replacing Advance puts the count after each step the player takes, so an overlap of a
        // single step is caught too. It must be in place before the walkthrough begins.
        game.Player.Advance = world =>
        {
            world.Step();
            var inside = hearts.Count(heart => heart.Node.ActiveInHierarchy && heart.Bounds.Overlaps(column.Bounds));
            most = Math.Max(most, inside);
            if (inside == 1) stepsWithOne++;
        };

        WorldLevel60.StampFourHearts(game.Player);
        game.WaitForWin();
        game.Player.Wait(8);
        Assert.Equal(1, most);
        Assert.True(stepsWithOne > 60, "The hearts never went through the column.");
    }

    [Fact]
    public void A_tap_before_the_first_heart_is_ignored_and_a_second_tap_on_one_heart_counts_once()
    {
        var game = GameSession.Open("LevelDataNew/Level60");
        var player = game.Player;
        player.WaitUntil(() => player.Sees("red button"), "the button");
        player.Click("red button");
        Assert.Equal(Verdict.Open, game.Verdict);
        var level = game.Script<GamePlay>();
        player.WaitUntil(() => level.columTap.isTrigger, "the first heart");

        // Two quick presses, where the mouse is: a heart is inside for only half a second.
        for (var press = 0; press < 2; press++)
        {
            game.World.Controls.MouseDown();
            player.Step();
            game.World.Controls.MouseUp();
            // Two rounds take little more than 0.2 s, so the second press still finds the same
            // heart inside.
            player.Wait(0.1f);
        }
        player.WaitUntil(() => !level.columTap.isTrigger, "the first heart to leave");

        Assert.Equal(Verdict.Open, game.Verdict);
        // Fails for no tapped heart as well as for two, so exactly one must have counted.
        Assert.Single(player.FindAll("heart"), heart => heart.Require<ItemHeart>().isTap);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_level_ends_once_whatever_passes_after(bool isWon)
    {
        var game = GameSession.Open("LevelDataNew/Level60");
        if (isWon) WorldLevel60.StampFourHearts(game.Player);
        else WorldLevel60.TapTheEmptyFrame(game.Player);
        game.Player.WaitUntil(() => game.Verdict != Verdict.Open, "the end");
        // The verdict is kept from the moment of the end, while the log is counted after the wait,
        // when a second ending would have left its line.
        var verdict = game.Verdict;
        game.Player.Wait(isWon ? 8 : 1);
        var lost = game.Log.Lines.Count(line => line.Contains("SendLevelLose"));

        Assert.Equal(isWon ? Verdict.Won : Verdict.Lost, verdict);
        Assert.Equal(isWon ? 0 : 1, lost);
    }
}
