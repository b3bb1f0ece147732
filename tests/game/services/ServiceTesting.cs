using System.Threading;

namespace Trickbox.Tests;

/// <summary>What the tests of the outside services ask of a game.</summary>
static class ServiceTesting
{
    public static readonly AdError Broken = new(7, "Broken");

    /// <summary>The current world's services.</summary>
    public static LocalServices Local => (LocalServices)Outside.Services;

    public static int Logged(this TestGame game, string start) =>
        game.Log.Lines.Count(line => line.StartsWith(start, StringComparison.Ordinal));

    public static bool Shows(this TestGame game, string text) =>
        game.World.Root.GetAllInChildren<Label>().Any(label => label.Text == text);

    public static void Advance(this TestGame game, TimeSpan span) => ((ManualClock)game.World.Host.Clock).Advance(span);

    public static void MinimiseAndRestore(this TestGame game, TimeSpan away = default)
    {
        game.World.Pause();
        game.Advance(away);
        game.World.Resume();
        game.Player.Wait(0.1f);
    }

    /// <summary>Steps with game time stopped, so that no time-out of the game can overtake a real request.</summary>
    public static void AwaitLogLine(this TestGame game, string start, string? orElse = null)
    {
        Time.Scale = 0;
        var logged = SpinWait.SpinUntil(Logged, TimeSpan.FromMinutes(1));
        Time.Scale = 1;
        Assert.True(logged, $"\"{start}\" was never logged.");

        bool Logged()
        {
            game.World.Step();
            return game.Logged(start) > 0 || orElse is not null && game.Logged(orElse) > 0;
        }
    }
}
