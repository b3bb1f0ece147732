using Trickbox.Playtest;

namespace Trickbox.Tests;

/// <summary>Checks that several world-space levels share.</summary>
static class LevelChecks
{
    /// <summary>
    /// Presses reload or skip while a win is under way in a level that leaves the input open, and checks that the fresh copy is
    /// undecided, nothing of the old one calls back, and progress has moved by what the button gives.
    /// </summary>
    public static void ReloadOrSkipMidWin(
        string path, Action<Player> play, Func<GameSession, bool> underWay, string button, int levelsGained)
    {
        var game = GameSession.Open(path);
        var (player, level) = (game.Player, game.Level);
        var before = Prefs.unlockedLevel;
        play(player);
        player.WaitUntil(() => underWay(game), "the win to get under way");

        player.Click(button);
        player.WaitUntil(() => game.Level is { } next && next != level, $"{button} to load the level afresh");
        player.Wait(5);

        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.False(game.IsEndScreenUp);
        Assert.Equal(before + levelsGained, Prefs.unlockedLevel);
        game.CheckLog();
    }

    /// <summary>Drags a thing onto another and checks that it is back where it began, the level undecided.</summary>
    public static GameSession DropGoesBack(string path, string item, string onto)
    {
        var game = GameSession.Open(path);
        var player = game.Player;
        var home = player.Where(item);
        player.Drag(item, onto: onto);
        player.Wait(1);
        Assert.InRange(Vec2.Distance(home, player.Where(item)), 0, 1);
        Assert.Equal(Verdict.Open, game.Verdict);
        return game;
    }
}
