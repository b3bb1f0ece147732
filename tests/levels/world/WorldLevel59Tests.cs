/*
 * Checks how reported steps are counted and how they race against the clock, which is the script
 * of level 2. Two tests build the scripts bare in the kit's scene, with clips of known length, so
 * the timing can be worked out by hand. The third plays the whole level and reloads it midway.
 */
using OrlaMedia.Level2;
using Trickbox.Playtest;
using GamePlay = OrlaMedia.Level59.GamePlay;

namespace Trickbox.Tests;

public sealed class WorldLevel59Tests : KitScene
{
    [Fact]
    public void A_step_reported_again_while_its_responses_play_counts_once()
    {
        var game = Level.Add(new GamePlay
        {
            clock = Level.Add(new OrlaMedia.Level2.GamePlay()),
            TotalSteps = 2,
            Responses = [Step(Call("first"), seconds: 1), Step(Call("second"), seconds: 1)],
        });
        game.OnStepFinished(0);
        // The first response lasts 1 s, so the second report, 0.5 s in, falls while it still plays
        // and must be dropped.
        Player.Wait(0.5f);
        game.OnStepFinished(0);
        Player.Wait(3);

        Assert.Equal(1, game.CurrentNumStep);
        Assert.Equal(["first"], Calls);
    }

    /// <summary>
    /// The last clip takes 2 s. Reported at 7 s it is over at 9 s, in time to win; reported at 8.5
    /// s it would be over at 10.5 s, after the time has run out.
    /// </summary>
    [Theory]
    [InlineData(7, Verdict.Won)]
    [InlineData(8.5f, Verdict.Lost)]
    public void Time_running_out_while_the_last_responses_play_loses_and_only_loses(float reportedAt, Verdict expected)
    {
        var outcome = LevelManager.Instance.Outcome;
        var clock = Level.Add(new OrlaMedia.Level2.GamePlay { isLv59 = true, dragObjects = [Thing().Add(new DragObject())] });
        // The clip calls LoseGame one second in, but the animator starts disabled, so nothing is
        // lost until it is enabled.
        clock._animator = Level.Add(new Animator(new Clip("time up").Call(1, clock.LoseGame)) { Enabled = false });
        var game = Level.Add(new GamePlay { clock = clock, TotalSteps = 1 });
        // Set after construction because the response is a method of the game object itself.
        game.Responses = [new() { responseEvents = [new() { AnimClip = new Clip("drive up").Lasting(2), Response = game.WinGame }] }];
        Player.Wait(1);

        Dart((0, 0), (100, 0));
        Player.Wait(reportedAt);
        game.OnStepFinished(0);
        Player.Wait(5);
        Assert.Equal(expected, outcome.Verdict);
    }

    [Fact]
    public void A_reload_while_the_clock_runs_starts_it_afresh()
    {
        var game = GameSession.Open("LevelDataNew/Level59");
        game.Player.Drag("beach ball", onto: "suitcase");
        game.Player.Wait(5);
        LevelManager.Instance.RestartLevel();
        // With the 5 s before the reload this makes 13 s, so a clock carried over would have run
        // out; the reading of 10 shows a fresh one.
        game.Player.Wait(8);

        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.Equal("10", MonoUtils.instance.countdown.txt!.Text);
        WorldLevel59.FirstTheCatThenTheBall(game.Player);
        game.WaitForWin();
    }

    static ResponseEventList Step(Action response, float seconds) =>
        new() { responseEvents = [new() { Response = response, AnimClip = new Clip("wait").Lasting(seconds) }] };
}
