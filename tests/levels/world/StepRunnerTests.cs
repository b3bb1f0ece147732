/*
 * Drives the step runner by calling it directly, with responses and clips built in the test so
 * that the timing is known. One test covers the order of steps, the other the countdown.
 */
using OrlaMedia.Level2;
using GamePlay = OrlaMedia.Level2.GamePlay;

namespace Trickbox.Tests;

public sealed class StepRunnerTests : KitScene
{
    [Fact]
    public void AStepPlaysOnceHoweverOftenItIsReportedAndOnlyInItsTurn()
    {
        var game = Level.Add(new GamePlay { Responses = [Step(Call("first"), seconds: 1), Step(Call("second"), seconds: 0)] });
        // Step 1 comes too early and step 0 twice. The first clip lasts a second, so at 0.9
        // nothing may have been called.
        foreach (var step in new[] { 1, 0, 0, 1 }) game.OnStepFinished(step);
        Player.Wait(0.9f);
        Assert.Empty(Calls);

        Player.Wait(1);
        game.OnStepFinished(0);
        game.OnStepFinished(1);
        Player.Wait(2);
        Assert.Equal(["first", "second"], Calls);
    }

    [Theory]
    [InlineData(9, Verdict.Won)]
    [InlineData(10.5f, Verdict.Lost)]
    public void TheCountdownRunsFromTheFirstDragAndALateWinIsIgnored(float secondsTaken, Verdict expected)
    {
        var outcome = LevelManager.Instance.Outcome;
        var game = Level.Add(new GamePlay { isLv59 = true, dragObjects = [Thing().Add(new DragObject())] });
        game._animator = Level.Add(new Animator(new Clip("time up").Call(1, game.LoseGame)) { Enabled = false });
        // Longer than the countdown, so a clock that ran from the start would lose the 9-second
        // case too.
        Player.Wait(12);

        Dart((0, 0), (100, 0));
        // The clip needs a second to call the loss, so it must be running by 10.5.
        Player.Wait(secondsTaken);
        game.WinGame();
        Player.Wait(1);
        Assert.Equal(expected, outcome.Verdict);
    }

    static ResponseEventList Step(Action response, float seconds) =>
        new() { responseEvents = [new() { Response = response, AnimClip = new Clip("wait").Lasting(seconds) }] };
}
