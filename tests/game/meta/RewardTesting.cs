namespace Trickbox.Tests;

/// <summary>What the tests of the rewards ask of a game.</summary>
static class RewardTesting
{
    public static (int Coins, int Hints, int Passes) Stock =>
        (CurrencyController.GetBalance(), HintController.Instance.CurrentHint, PassController.Instance.CurrentPass);

    /// <summary>Quits, and opens the play scene of a new game on the same save some time later.</summary>
    public static TestGame Relaunch(this TestGame game, TimeSpan later = default)
    {
        var then = Clock.Now + later;
        game.World.Quit();
        Assert.Empty(game.Log.Errors);

        var next = new TestGame(save: game.World.Host.Store);
        next.Advance(then - Clock.Now);
        return next.OpenPlay();
    }

    /// <summary>Clicks a button and sits through its video.</summary>
    public static void Watch(this Player player, string button)
    {
        player.Click(button);
        player.Find("leave video");
        player.WaitUntil(() => !AdCard.IsUp, "the video to end");
    }
}
