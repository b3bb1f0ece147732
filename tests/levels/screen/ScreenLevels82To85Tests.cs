/*
 * Plays levels 82 to 85 and checks the counters, bounds and gestures that decide them. Some tests
 * work only through the player, while others set a script's state or call its trigger methods
 * directly, to reach an exact angle or an order of events that play would seldom give. Where a
 * script acts on its next step, the checks are placed before or after that step on purpose.
 * NextApple serves the flying apples of level 84, picking one that can be clicked and was made
 * under the current prefab setting.
 */
namespace Trickbox.Tests;

public class ScreenLevels82To85Tests
{
    /// <summary>
    /// The bounds 349 and 357 are themselves refused, while 349.5 and 356.5 just inside them pass.
    /// At 10 the board leans the other way.
    /// </summary>
    [Theory]
    [InlineData(349, false)]
    [InlineData(349.5f, true)]
    [InlineData(356.5f, true)]
    [InlineData(357, false)]
    [InlineData(10, false)]
    public void The_seesaw_is_judged_only_strictly_between_its_two_bounds(float angle, bool tipped)
    {
        var game = GameSession.Open("LevelData/Level83");
        var girl = game.Script<Level83.Girl>();
        // The angle is set and read back with no step between, so nothing can move the board in
        // the meantime.
        girl.bapBenh.Angle = angle;
        Assert.Equal(tipped, girl.IsTipped);
    }

    [Fact]
    public void A_drag_past_the_end_leaves_her_at_the_end_and_a_short_one_or_a_hop_does_not_win()
    {
        var game = GameSession.Open("LevelData/Level83");
        var girl = game.Script<Level83.Girl>();
        game.Player.Click("girl");
        game.Player.DragBy("girl", (40, 0));
        game.Player.Wait(2);
        Assert.Equal(Verdict.Open, game.Verdict);
        // After a hop and a short drag the board still leans to the first side, between 0 and 10
        // degrees.
        Assert.True(girl.bapBenh.Angle is > 0 and < 10, $"the board stood at {girl.bapBenh.Angle}");

        game.Player.DragBy("girl", (400, 0));
        // A drag of 400 would carry her past the end, so she is held at a third of the board's
        // width from its anchor.
        Assert.Equal(girl.bapBenh.Size.X / 3, girl.Node.AnchoredPosition.X, 3);
        game.WaitForWin();
        // The board comes to rest near 350, which lies inside the winning range from 349 to 357.
        Assert.Equal(350, girl.bapBenh.Angle, 1);
    }

    [Fact]
    public void A_rising_apple_puts_one_back_on_the_question_and_without_targets_every_catch_does()
    {
        var game = GameSession.Open("LevelData/Level84");
        var play = game.Script<Level84.GamePlay>();
        // An apple on its way up is the wrong one to click: the number still to catch rises, and
        // the question must show the new number.
        game.Player.Click(NextApple(game, Vec2.Up));
        Assert.Equal(6, play.fallingFruitNumberClicked);
        Assert.Equal("Catch 6 falling apples", game.Player.Read("question"));

        // Apples made from now on are no targets, so even a falling one adds to the count when it
        // is clicked. The wait gives new ones time to appear.
        play.applePrefab.IsTarget = false;
        game.Player.Wait(1.5f);
        game.Player.Click(NextApple(game, Vec2.Down));
        Assert.Equal(7, play.fallingFruitNumberClicked);
        Assert.Equal(Verdict.Open, game.Verdict);
    }

    [Fact]
    public void Apples_fly_in_and_out_inside_the_frame_never_cut_by_its_edge()
    {
        var game = GameSession.Open("LevelData/Level84");
        var frame = game.Player.Find("sky").Parent!.WorldRect;
        var (seen, outside) = (0, (string?)null);
        // The condition returns false each time, so it serves as a check that is repeated for the
        // whole 4 s, and its result is not used.
        game.Player.TryWaitUntil(() =>
        {
            foreach (var apple in game.Player.FindAll("apple").Where(apple => apple.ActiveInHierarchy))
            {
                var drawn = apple.WorldRect;
                seen++;
                // Only the first apple found outside is kept, so the failure message tells where
                // the trouble began.
                if (!frame.Contains(drawn.Min) || !frame.Contains(drawn.Max)) outside ??= $"an apple at {drawn} in {frame}";
            }
            return false;
        }, 4);
        // Without this, a level in which no apple flew would pass the next check.
        Assert.True(seen > 0, "no apple flew");
        Assert.Null(outside);
    }

    /// <summary>An apple in the middle of the picture that flies that way, and was made since the prefab last changed.</summary>
    static Node NextApple(GameSession game, Vec2 heading)
    {
        // The condition below fills this in as it searches, so the apple returned is the very one
        // that ended the wait.
        Node? found = null;
        // Comparing IsTarget with the prefab leaves out apples made before the setting changed.
        // Staying within 200 canvas units of the middle keeps the apple clear of the top and
        // bottom of the picture.
        game.Player.WaitUntil(() => (found = game.Player.FindAll("apple").FirstOrDefault(apple =>
            apple.Get<Level84.Fruit>() is { } fruit && fruit.moveDirection == heading
            && fruit.IsTarget == game.Script<Level84.GamePlay>().applePrefab.IsTarget
            && MathF.Abs(game.Player.Where(apple).Y) < 200)) is not null, "an apple in the middle");
        return found!;
    }

    /// <summary>
    /// Speed makes up for distance: 250 units to the left in a thirtieth of a second slide the
    /// beach, but 300 in two seconds do not, while 420 in two seconds do. A quick stroke that runs
    /// more down than left fails, and so does one to the right.
    /// </summary>
    [Theory]
    [InlineData(-250, 0, 1 / 30f, true)]
    [InlineData(-420, 0, 2, true)]
    [InlineData(-250, -400, 1 / 30f, false)]
    [InlineData(-300, 0, 2, false)]
    [InlineData(420, 0, 0.1f, false)]
    public void Only_a_swipe_to_the_left_or_a_long_drag_slides_the_beach(float x, float y, float seconds, bool slides)
    {
        var game = GameSession.Open("LevelData/Level85");
        game.Player.Press((0, 60));
        game.Player.MoveBy((x, y), seconds);
        game.Player.Release();
        Assert.Equal(slides, game.Script<Level85.SwipeToMove>().isMoved);
    }

    [Fact]
    public void Taps_miss_until_the_beach_has_slid_and_two_fingers_never_slide_it()
    {
        var game = GameSession.Open("LevelData/Level85");
        var misses = 0;
        // Misses are counted by the sound of a wrong answer, since a miss leaves the verdict
        // alone.
        game.World.Host.Mixer.Played += (clip, _) => misses += clip == Sfx.Wrong ? 1 : 0;
        game.Player.Click((150, 120));
        game.Player.Click((-150, 120));
        Assert.Equal(2, misses);

        // The pinned finger stays down through the drag that follows. That drag is repeated later
        // with one finger and does slide the beach, so the second finger alone makes the
        // difference.
        game.Player.Pin((150, 250));
        game.Player.Press((200, 60));
        game.Player.MoveBy((-500, 0), 1);
        game.Player.Release();
        var swipe = game.Script<Level85.SwipeToMove>();
        Assert.False(swipe.isMoved);
        game.Player.MoveTo((150, 250));
        // Lifting the pinned finger is a tap of its own.
        game.Player.RightClick();
        // The count is taken after the pinned finger has been lifted, so that tap does not weigh
        // in the comparison below.
        var missed = misses;

        game.Player.Press((200, 60));
        game.Player.MoveBy((-500, 0), 1);
        game.Player.Release();
        Assert.True(swipe.isMoved);
        game.Player.Wait(1.2f);
        // This spot was a miss before the slide, and now it must not add one.
        game.Player.Click((150, 120));
        Assert.Equal(missed, misses);
        game.Player.Click("dog");
        game.WaitForWin();
    }

    [Fact]
    public void The_cub_takes_only_onions_cries_at_the_first_and_calls_his_mother_at_the_third()
    {
        var game = GameSession.Open("LevelData/Level82");
        var cub = game.Script<Level82.LionChild>();
        // The cake must neither be counted nor make the cub cry.
        game.Player.Drag("cake", onto: "cub");
        game.Player.Wait(0.3f);
        Assert.Equal(0, cub.triggerEnterNumber);
        Assert.NotEqual(Face.Crying, cub.imageComponent.Mood);

        // The list is fetched once, because an onion that has been given is no longer alive and a
        // new search would shift the indexes.
        var onions = game.Player.FindAll("onion");
        for (var given = 1; given <= onions.Count; given++)
        {
            game.Player.Drag(onions[given - 1], onto: "cub");
            game.Player.Wait(0.3f);
            Assert.Equal(given, cub.triggerEnterNumber);
            Assert.False(onions[given - 1].IsAlive);
            Assert.Equal(Face.Crying, cub.imageComponent.Mood);
            // Before the last onion, two full seconds must pass without a win.
            if (given < onions.Count) Assert.False(game.WinsWithin(2));
        }
        game.WaitForWin();
    }

    [Fact]
    public void An_apple_that_hops_out_after_the_seventh_is_counted_again_when_it_drops_back()
    {
        var game = GameSession.Open("LevelData/Level82_b");
        var bucket = game.Script<Level82.Bucket>();
        var apples = game.Player.FindAll("apple").Select(apple => apple.Require<Collider>()).ToList();

        // The hanging apples are still, so seven at once would win at the next step: one hops out in the same step.
        foreach (var apple in apples) bucket.OnTriggerEnter(apple);
        // The seventh apple is in, but no step has run yet, so the win is not yet declared and the
        // one hopping out can still prevent it.
        Assert.False(bucket.isWon);
        bucket.OnTriggerExit(apples[^1]);
        game.Player.Step();
        Assert.Equal((6, false), (bucket.triggerCount, bucket.isWon));

        // The same apple enters again. It has to count as the seventh, so an apple that left must
        // not be remembered as already counted.
        bucket.OnTriggerEnter(apples[^1]);
        game.WaitForWin();
        Assert.True(bucket.isWon);
    }

    [Fact]
    public void An_apple_on_the_grass_restarts_the_picking_even_with_six_in_the_bucket()
    {
        var game = GameSession.Open("LevelData/Level82_b");
        var bucket = game.Player.Find("bucket");
        // Sorted from left to right, the first six leave the rightmost apple for the end.
        var apples = game.Player.FindAll("apple").OrderBy(apple => game.Player.Where(apple).X).ToList();
        foreach (var apple in apples.Take(6))
        {
            // The bucket moves under the apple at its own height before the click lets the apple
            // fall.
            game.Player.Drag(bucket, onto: (game.Player.Where(apple).X, game.Player.Where(bucket).Y), 1);
            game.Player.Click(apple);
            game.Player.WaitUntil(() => apple.IsWithin(bucket), "the apple to drop in");
        }
        game.Player.Wait(1.5f);
        Assert.Equal(6, game.Script<Level82.Bucket>().triggerCount);

        // The bucket is taken to the left, away from the rightmost apple, so that one falls on the
        // grass.
        game.Player.Drag(bucket, onto: (-200, game.Player.Where(bucket).Y), 1);
        game.Player.Click(apples[^1]);
        game.Player.WaitUntil(() => game.Verdict == Verdict.Lost, "the loss");
    }
}
