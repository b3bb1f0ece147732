/*
 * Checks that a click on the pig wins only after the dive has begun, and, in a KitScene built by
 * hand, that an arrow flies back to the bow when nothing is in its way but stays and wins when it
 * meets something. The arrow script gets its lane and its GamePlay from the test, which puts the
 * target in only after the first shot.
 */
namespace Trickbox.Tests;

public class ScreenLevel23Tests
{
    [Fact]
    public void Clicking_the_diver_wins_only_in_the_air()
    {
        var game = GameSession.Open("LevelData/Level23");
        var player = game.Player;
        player.Click("pig");
        Assert.Equal(Verdict.Open, game.Verdict);

        player.Click("Dive!");
        player.Click("pig");
        Assert.Equal(Verdict.Won, game.Verdict);
        Assert.True(player.Sees("wings"));
    }

    public class Archery : KitScene
    {
        [Fact]
        public void An_arrow_that_misses_returns_to_the_bow_and_one_that_hits_stays_and_wins()
        {
            var (arrow, lane) = (Thing((-250, 0)), Level.AddChild("lane", size: (600, 100)));
            var rules = Level.Add(new Level23.GamePlay());
            var script = arrow.Add(new Level23.MoveForwardArrow { moveArea = lane, gamePlay = rules });
            Player.Tap(Key.S);
            // Shows that the S key did shoot; otherwise an arrow that never left would pass the
            // check for its return.
            Assert.True(arrow.LocalPosition.X > -200);
            Player.Wait(2);
            AssertAt((-250, 0), arrow);

            // This is the target for the second shot; during the first the lane was empty.
            Thing((250, 0));
            script.Activate();
            Player.Wait(2);
            // The arrow rests short of the target's centre at 250 and has not gone back to -250.
            Assert.InRange(arrow.LocalPosition.X, 145, 190);
            Assert.Equal(Verdict.Won, LevelManager.Instance.Outcome.Verdict);
        }
    }
}
