/*
 * Runs every template in LevelSet through its scripted losses and its win, and separately through
 * idleness.
 */
namespace Trickbox.Tests;

/// <summary>What holds for every level template.</summary>
public class EveryTemplateTests
{
    const float IdleSeconds = 30;

    public static TheoryData<string> Paths => [.. LevelSet.Templates.Paths];

    [Theory]
    [MemberData(nameof(Paths))]
    public void Its_losses_restart_it_and_its_walkthrough_then_wins_it(string path)
    {
        var game = GameSession.Open(path);
        // The losses share one session, so each must leave the level restarted for the next, and
        // the last for the win.
        foreach (var loss in Walkthroughs.LossesOf(path)) Walkthroughs.Lose(game, loss);

        Walkthroughs.Win(game, path);
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void It_has_its_texts_and_a_backdrop_and_doing_nothing_does_not_win(string path)
    {
        var game = GameSession.Open(path, seed: 2);
        var (question, tip) = ListVerb.TextsOf(game);
        Assert.NotEmpty(question);
        Assert.NotEmpty(tip);
        Assert.NotNull(game.Level!.Find("backdrop"));

        Assert.False(game.WinsWithin(IdleSeconds));
        // Read last, so that it covers the idle time too.
        game.CheckLog();
    }
}
