/*
 * Checks when remarks appear in two levels, whose they are and what replaces them. The tests let
 * time run without touching anything and read the one remark node as its text and place change.
 */
namespace Trickbox.Tests;

/// <summary>Remarks that a clip cues, made by the stage of the level that plays it.</summary>
public class ClipCuesTests
{
    [Fact]
    public void A_cued_remark_comes_at_its_time_over_its_speaker_and_the_next_one_replaces_it()
    {
        // The duel's quarrel: the count speaks at 0.8 s, the countess at 4 s.
        var game = GameSession.Open("LevelData/Level87");
        var player = game.Player;
        // Stops at 0.6 s, before the first cue at 0.8 s. The next wait ends at 1 s, just past it.
        player.Wait(0.6f);
        Assert.False(player.Sees("(remark)"));

        player.Wait(0.4f);
        Assert.Equal("The last jam is mine!", player.Read("(remark)"));
        Assert.InRange(player.Where("(remark)").X, player.BoxOf("count").Min.X, player.BoxOf("count").Max.X);
        Assert.True(player.BoxOf("(remark)").Min.Y > player.Where("count").Y);

        player.WaitUntil(() => player.Read("(remark)") == "Never! On guard!", "the countess's answer", seconds: 4);
        // The answer must take the place of the first remark, not stand beside it.
        Assert.Single(player.FindAll("(remark)"));
        Assert.InRange(player.Where("(remark)").X, player.BoxOf("countess").Min.X, player.BoxOf("countess").Max.X);
    }

    [Fact]
    public void Chatter_takes_turns_while_the_player_thinks()
    {
        var player = GameSession.Open("LevelData/Level23").Player;
        player.WaitUntil(() => player.Sees("(remark)"), "the first line", seconds: 1.5f);
        Assert.Equal("It looked bigger on the poster.", player.Read("(remark)"));
        // The bubble may be out of sight between lines, so a changed text counts once it can be
        // seen.
        player.WaitUntil(() => player.Sees("(remark)") && player.Read("(remark)") != "It looked bigger on the poster.",
            "the second line", seconds: 4.5f);
        Assert.Equal("It will do at a pinch, dear.", player.Read("(remark)"));
    }
}
