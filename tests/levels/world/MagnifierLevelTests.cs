/*
 * Plays the levels in which a magnifier is dragged over something hidden. The tests press the
 * glass, move it near the clue or onto it, and let go, then read its place, its frame and lens,
 * and whether the game blocks input. A miss must undo the drag, while a find blocks input and
 * leads to the win after the level's clips. Level 39 needs two finds, so its first one has to give
 * the glass back.
 */
namespace Trickbox.Tests;

/// <summary>
/// The magnifier levels: the glass goes home when it is let go short of the hidden thing, and stays gone once the thing is found.
/// </summary>
public class MagnifierLevelTests
{
    /// <summary>Further from the hidden thing than any of these levels reaches, in canvas units.</summary>
    static readonly Vec2 ShortOfIt = (-110, 60);

    [Theory]
    [InlineData(31, "crumb")]
    [InlineData(33, "sugar")]
    [InlineData(39, "doll-sunny speck")]
    [InlineData(44, "ants")]
    [InlineData(48, "red light")]
    public void A_glass_let_go_short_of_the_hidden_thing_goes_home_and_shrinks_back(int level, string clue)
    {
        var game = GameSession.Open($"LevelDataNew/Level{level}");
        var player = game.Player;
        // Both places are read before the drag, as the glass is about to leave its home.
        var (home, near) = (player.Where("magnifier"), player.Where(clue) + ShortOfIt);
        var glass = player.Find("magnifier");

        player.Press("magnifier");
        player.MoveTo(near, seconds: 0.6f);
        // While held, the frame shrinks to 0.72 and the lens is on. The release has to undo both.
        Assert.Equal(0.72f, glass["frame"].Scale.X, tolerance: 0.01);
        Assert.True(glass["lens"].Active);
        player.Release();
        player.Wait(0.5f);

        Assert.Equal(0, Vec2.Distance(home, player.Where("magnifier")), tolerance: 0.5);
        Assert.Equal(1, glass["frame"].Scale.X, tolerance: 0.01);
        Assert.False(glass["lens"].Active);
        Assert.False(game.WinsWithin(2));
    }

    /// <summary>
    /// Level 39 is left out because its first find does send the glass home.
    /// </summary>
    [Theory]
    [InlineData(31, "crumb")]
    [InlineData(33, "sugar")]
    [InlineData(44, "ants")]
    [InlineData(48, "red light")]
    public void Once_found_the_glass_is_not_sent_home_and_goes(int level, string clue)
    {
        var game = GameSession.Open($"LevelDataNew/Level{level}");
        var player = game.Player;
        var home = player.Where("magnifier");

        player.Press("magnifier");
        player.MoveTo(player.Where(clue), seconds: 0.6f);
        player.Release();
        // Input is blocked at once on release, before any time passes, so nothing can be touched
        // while the win is on its way.
        Assert.True(GameManager.Instance.IsBlocking);
        player.Wait(0.6f);

        Assert.False(player.Sees("magnifier"));
        var glass = game.Level?.Find("magnifier");
        // The glass may be gone from the level or merely hidden. If it still exists, it must not
        // have travelled home.
        Assert.True(glass is null || Vec2.Distance(home, glass.Position) > 1);
        game.WaitForWin();
    }

    [Fact]
    public void Level_39_wants_both_dolls_and_sends_the_glass_home_between_them()
    {
        var game = GameSession.Open("LevelDataNew/Level39");
        var player = game.Player;
        var home = player.Where("magnifier");

        player.Press("magnifier");
        player.MoveTo(player.Where("doll-sunny speck"), seconds: 0.6f);
        player.Release();
        player.Wait(1.5f);
        Assert.True(player.Sees("doll-sunny found"));
        Assert.Equal(0, Vec2.Distance(home, player.Where("magnifier")), tolerance: 0.5);
        // One doll of two leaves the game open, or the glass could not be picked up again.
        Assert.False(GameManager.Instance.IsBlocking);
        Assert.False(game.WinsWithin(1));

        // Over the found doll again, then on to the other.
        player.Press("magnifier");
        player.MoveTo(player.Where("doll-sunny speck"), seconds: 0.6f);
        player.Wait(1);
        // A full second over the doll already found must not count as the second find.
        Assert.False(GameManager.Instance.IsBlocking);
        player.MoveTo(player.Where("doll-mossy speck"), seconds: 0.8f);
        player.Release();
        Assert.True(GameManager.Instance.IsBlocking);
        game.WaitForWin();
        Assert.True(player.Sees("Ava glad") && player.Sees("Bea glad"));
        // The glad figures take the place of the first ones, so neither of those may still show.
        Assert.False(player.Sees("Ava") || player.Sees("Bea"));
    }

    [Fact]
    public void Level_44_lets_the_girl_speak_only_after_her_first_clip()
    {
        var game = GameSession.Open("LevelDataNew/Level44");
        var player = game.Player;
        var firstClip = Moves.Shock.Length;

        // She speaks half a second into her second clip.
        long? foundAt = null;
        // Keeps the first step at which the find is seen, since later steps no longer change a
        // value that is set.
        player.Stepped += () => foundAt ??= LevelCommon.levelCommon.isWin ? game.World.Frame : null;
        // Counts 60 steps to the second. Until the find there is nothing to compare with, and the
        // answer is false.
        bool Since(float seconds) => game.World.Frame >= foundAt + (long)(seconds * 60);
        float Bubble(string name) => game.Level!.Find(name)!.Scale.X;

        player.Press("magnifier");
        player.MoveTo(player.Where("ants"), seconds: 0.6f);
        // At 0.3 s into the second clip she is still 0.2 s from speaking, so her bubble must be at
        // 0 while her brother's is at its full 2.
        player.WaitUntil(() => Since(firstClip + 0.3f), "her first clip");
        Assert.Equal(2, Bubble("brother says"), tolerance: 0.01);
        Assert.Equal(0, Bubble("sister says"), tolerance: 0.01);
        Assert.NotEqual(Verdict.Won, game.Verdict);

        // At 0.9 s she has had 0.4 s since her cue, enough for the bubble to reach full size.
        player.WaitUntil(() => Since(firstClip + 0.9f), "her words");
        Assert.Equal(2, Bubble("sister says"), tolerance: 0.01);
        game.WaitForWin();
    }

    [Fact]
    public void Level_48_is_won_by_its_ending_clip_not_by_the_find()
    {
        var game = GameSession.Open("LevelDataNew/Level48");
        var player = game.Player;

        player.Press("magnifier");
        player.MoveTo(player.Where("red light"), seconds: 0.6f);
        player.Release();

        // The find itself must not win. The verdict has to come between 4.5 and 7.5 seconds after
        // the release, when the ending clip has played.
        Assert.False(game.WinsWithin(4.5f));
        Assert.True(game.WinsWithin(3));
        Assert.False(player.Sees("train"));
    }
}
