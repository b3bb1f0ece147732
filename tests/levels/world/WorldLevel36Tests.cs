/*
 * Tests the matching board of LevelDataNew/Level36, where a pair takes one pick from each column.
 * A right pair draws a line and leaves play; a wrong one shows both picks, then the glove, and
 * ends in a fresh board.
 */
using GamePlay = OrlaMedia.Level36.GamePlay;

namespace Trickbox.Tests;

public class WorldLevel36Tests
{
    const string Path = "LevelDataNew/Level36";

    /// <summary>Taps in turn, the pairs made, and whether the level is lost.</summary>
    [Theory]
    [InlineData("CHICK TADPOLE HEN", 1, false)]
    [InlineData("CHICK HEN CHICK FROG TADPOLE", 2, false)]
    [InlineData("FROG HEN TADPOLE", 1, false)]
    [InlineData("CHICK HEN CATERPILLAR FISH", 1, true)]
    [InlineData("CHICK HEN FROG TADPOLE BUTTERFLY CHICK", 2, false)]
    [InlineData("CHICK HEN FROG TADPOLE HEN BUTTERFLY", 2, false)]
    public void A_second_pick_must_come_from_the_other_column_and_a_pair_once_made_is_out_of_play(
        string taps, int pairs, bool lost)
    {
        var game = GameSession.Open(Path);
        var player = game.Player;
        player.Wait(Walkthroughs.ReadingTime);
        // In CHICK TADPOLE HEN the second tap is in the first one's column and is ignored, so HEN
        // pairs with CHICK. In CHICK HEN CHICK FROG TADPOLE the third tap hits a finished tile,
        // leaving FROG and TADPOLE to make pair two.
        foreach (var tap in taps.Split(' ')) player.Click(tap);
        player.Wait(0.2f);

        Assert.Equal(pairs, game.Script<GamePlay>().CountMatch);
        Assert.Equal(pairs, Enumerable.Range(1, 3).Count(id => player.Sees($"line {id}")));
        Assert.Equal(lost, player.Sees("lamp on"));
        // A board not lost must stay open for three seconds, which also shows that one or two
        // pairs do not win.
        if (lost) player.WaitUntil(() => game.Verdict == Verdict.Lost, "the glove");
        else Assert.False(player.TryWaitUntil(() => game.Verdict != Verdict.Open, seconds: 3));
    }

    [Fact]
    public void A_wrong_pair_shows_both_picks_then_the_glove_and_the_cross_and_a_fresh_board()
    {
        var game = GameSession.Open(Path);
        var (player, level) = (game.Player, game.Level);
        player.Wait(Walkthroughs.ReadingTime);
        player.Click("TADPOLE");
        player.Click("FISH");
        Assert.True(Picked("TADPOLE") && Picked("FISH"));
        // Both picks must be visible before the glove comes, so the player sees what was wrong.
        Assert.False(player.Sees("glove"));

        player.WaitUntil(() => player.Sees("glove") && player.Sees("dazed boy"), "the glove to come out");
        Assert.False(player.Sees("boy"));
        player.WaitUntil(() => game.Level is { } next && next != level, "the fresh board");
        Assert.True(player.Sees("safe") && !player.Sees("glove") && !Picked("TADPOLE"));

        // Looks the tile up anew at each call, so it works on the old board and on the fresh one.
        bool Picked(string tile) => player.Find(tile).Find("(picked)")!.Active;
    }
}
