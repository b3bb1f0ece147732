/*
 * Plays levels 75 to 78 and checks where their limits lie: how far a thing can be stretched or
 * dragged, and how near is near enough for a jump. Each test opens its own session, moves nodes by
 * canvas units, waits for them to settle and then starts the jump or the pinch whose outcome it
 * judges. Losing cases are followed past the fall where the final places of cat and pursuers
 * matter. Drags are given in canvas units but node positions are in world units, so a distance
 * must be converted before one is used for the other.
 */
namespace Trickbox.Tests;

public class ScreenLevels75To78Tests
{
    /// <summary>Canvas units to a world unit on a screen-space level.</summary>
    const float CanvasPerWorld = 1280 / 12f;

    [Fact]
    public void The_scythe_grows_only_under_its_own_pinch_and_stops_widening_at_twice_while_it_grows_on_to_three_times_as_tall()
    {
        var game = GameSession.Open("LevelData/Level75");
        var scythe = game.Player.Find("scythe");
        var weeds = Enumerable.Range(1, 3).Select(i => game.Player.Find($"weed {i}")).ToArray();
        game.Player.DragBy("scythe", (120, 120));
        // This pinch is aimed away from the scythe, which must keep its scale of one even though
        // it has just been dragged.
        game.Player.Wheel((200, 250), 10);
        game.Player.Wait(1);
        Assert.Equal(Vec2.One, scythe.Scale);

        game.Player.Wheel("scythe", 10);
        game.Player.Wait(1);
        // After ten notches the width has reached its limit of 2 while the height is still short
        // of 3, so the level stays open. Ten more finish the height and leave the width alone.
        Assert.Equal(2, scythe.Scale.X);
        Assert.InRange(scythe.Scale.Y, 2.2f, 2.9f);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Wheel("scythe", 10);
        game.WaitForWin();
        Assert.Equal((2, 3), scythe.Scale);
        game.Player.Wait(2);
        // The weed nodes were fetched before the cut, so they can still be asked for their
        // colliders afterwards.
        Assert.All(weeds, weed => Assert.Null(weed.Get<BoxCollider>()));
        Assert.False(game.Player.Sees("puzzled"));
    }

    [Fact]
    public void A_cat_short_of_the_edge_falls_as_far_along_the_ditch_as_it_walked_and_the_zombies_close_in()
    {
        var game = GameSession.Open("LevelData/Level76");
        var cat = game.Player.Find("cat");
        var ditch = game.Player.Find("ditch").Position;
        var start = cat.Position;
        game.Player.DragBy("cat", (80, 0));
        game.Player.Wait(0.5f);
        var walked = cat.Position - start;
        Assert.True(walked.X > 0.5f, "the drag moved the cat");

        game.Player.Click("jump");
        game.Player.Wait(1.5f);
        // The fall keeps the cat's offset: having walked some distance from its start, it lands
        // exactly that far from the ditch's own position.
        Assert.Equal(ditch + walked, cat.Position);
        game.Player.Wait(0.5f);
        foreach (var zombie in game.Player.FindAll("zombie 1").Concat(game.Player.FindAll("zombie 2")))
            Assert.Equal(0.5f, Vec2.Distance(zombie.Position, cat.Position), 0.01f);
        Assert.True(game.Player.TryWaitUntil(() => game.Verdict == Verdict.Lost, 3));
    }

    [Fact]
    public void The_ledge_stops_the_cat_at_the_edge_and_a_cat_held_back_a_little_from_it_still_falls()
    {
        // Dragging 400 units runs the cat against the ledge, and from there the jump wins. Pulled
        // back by only 12 units, it falls. Zero skips the second drag altogether.
        foreach (var (back, wins) in new[] { (0f, true), (12f, false) })
        {
            var game = GameSession.Open("LevelData/Level76");
            game.Player.DragBy("cat", (400, 0));
            if (back > 0) game.Player.DragBy("cat", (-back, 0));
            game.Player.Wait(0.5f);
            game.Player.Click("jump");

            var verdict = wins ? Verdict.Won : Verdict.Lost;
            Assert.True(game.Player.TryWaitUntil(() => game.Verdict == verdict, 5), $"{back} units back should end {verdict}");
        }
    }

    [Theory]
    [InlineData(300, true)]
    [InlineData(150, false)]
    public void The_peak_slid_all_the_way_brings_the_cat_within_reach_and_half_way_leaves_it_to_the_yeti(float slide, bool wins)
    {
        var game = GameSession.Open("LevelData/Level77");
        var yeti = game.Player.Find("yeti");
        game.Player.DragBy("near peak", (slide, 0));
        game.Player.Wait(0.5f);
        game.Player.Click("jump");
        // A key press straight after the click must not change how the jump ends.
        game.Player.Tap(Key.W);

        Assert.True(game.Player.TryWaitUntil(() => game.Verdict == (wins ? Verdict.Won : Verdict.Lost), 5));
        if (wins)
        {
            Assert.Equal(game.Player.Find("landing").Position, game.Player.Find("cat").Position);
            // The distance to the yeti is checked only when the cat is lost, so the winning case
            // ends here.
            return;
        }
        game.Player.Wait(0.8f);
        Assert.Equal(0.6f, Vec2.Distance(yeti.Position, game.Player.Find("cat").Position), 0.01f);
    }

    /// <summary>The cloud's height against the cat's, in world units: the cat takes it unless it floats too far above.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0.4f, true)]
    [InlineData(-0.2f, true)]
    [InlineData(-2, true)]
    public void The_cat_steps_onto_a_cloud_at_its_height_or_below_or_a_little_above(float above, bool wins)
    {
        var game = GameSession.Open("LevelData/Level78");
        var (cat, cloud) = (game.Player.Find("cat"), game.Player.Find("cloud"));
        var target = new Vec2(-0.4f, cat.Position.Y + above);
        // The gap is in world units and the drag in canvas units, about 106.7 to one, so a cloud
        // that has to rise by 1 is dragged about 107 units.
        game.Player.DragBy("cloud", (target - cloud.Position) * CanvasPerWorld);
        game.Player.Wait(0.5f);
        // Makes sure the cloud really reached the height under test, since otherwise the verdict
        // would belong to another case.
        Assert.Equal(target.Y, cloud.Position.Y, 0.02f);
        game.Player.Click("jump");

        Assert.True(game.Player.TryWaitUntil(() => game.Verdict == (wins ? Verdict.Won : Verdict.Lost), 5));
    }
}
