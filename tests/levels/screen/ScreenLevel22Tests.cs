/*
 * Checks the baggage belt from two sides: the clicks on bags are played in the real level, while
 * the movement of a single bag is measured in a bare KitScene with a lane and speed of its own,
 * where its limits can be worked out exactly.
 */
namespace Trickbox.Tests;

public class ScreenLevel22Tests
{
    [Fact]
    public void Every_bag_on_the_belt_is_wrong_as_often_as_it_is_clicked_and_only_his_own_win()
    {
        var game = GameSession.Open("LevelData/Level22");
        var player = game.Player;
        player.Click("sleeping-bag");
        player.Click("suitcase");
        player.Click("suitcase");
        // One cross for the sleeping-bag and two for the suitcase: a repeated click adds a cross
        // and does not reuse the last one.
        Assert.Equal(3, game.World.Root.SelfAndDescendants().Count(node => node.Name == "cross"));
        Assert.Equal(Verdict.Open, game.Verdict);

        player.Click("his bags");
        Assert.Equal(Verdict.Won, game.Verdict);
    }

    public class Belt : KitScene
    {
        [Fact]
        public void A_bag_goes_two_units_past_the_end_of_the_belt_and_comes_back_at_its_start_at_the_same_height()
        {
            var lane = Level.AddChild("lane", size: (600, 100));
            var bag = Thing((300, 30));
            bag.Add(new Level22.MoveForward { moveArea = lane, moveSpeed = 1 });
            // Starting from the lowest float lets the loop run at least once. It steps until X
            // drops, which is the wrap; furthest is then the last X before it and stride the
            // length of the last step.
            var (furthest, stride) = (float.MinValue, 0f);
            while (bag.LocalPosition.X >= furthest)
            {
                (furthest, stride) = (bag.LocalPosition.X, bag.LocalPosition.X - furthest);
                Player.Step();
            }

            // Half the bag's width beyond the lane, and two more, before it wraps to half its width before the lane.
            Assert.InRange(furthest, 352 - stride, 352);
            // The lane reaches from -300 to 300 and half the bag is 50, so the limit above is 300
            // + 50 + 2 = 352 and the return is at -300 - 50 = -350.
            Assert.Equal(-350, bag.LocalPosition.X, 0.01f);
            Assert.Equal(30, bag.LocalPosition.Y);
        }
    }
}
