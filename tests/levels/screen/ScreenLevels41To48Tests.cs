/*
 * Plays levels 41 to 48 through a simulated player and checks mostly what must not count: wrong
 * directions, half-finished moves, repeated gestures and things dropped in odd places. A test
 * opens a session, lets a ScreenLevel helper bring the level to the interesting point if needed,
 * makes the move and then compares the verdict, places or texts. Verdict.Open after a wait means
 * that the move neither won nor lost. Where a level is laid out by seed, several seeds run the
 * same test.
 */
namespace Trickbox.Tests;

public class ScreenLevels41To48Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_far_row_has_two_turtles_and_one_carried_over_a_car_does_not_free_its_bay(int seed)
    {
        var game = GameSession.Open("LevelData/Level41", seed);
        var player = game.Player;
        ScreenLevel41.DriveRoundTheCorner(player);
        // Splits the parked nodes in two: row[true] holds the turtles, row[false] the rest.
        var row = game.Script<Level41.MainPos>().imgCars.Select(place => place.Node).ToLookup(ScreenLevel41.IsTurtle);
        Assert.Equal(2, row[true].Count());

        // The bay's place is noted before the drag, because the turtle is carried over it and on
        // to the middle. Driving into that bay must still lose.
        var taken = player.Where(row[false].Last());
        player.DragThrough(row[true].First(), taken, (0, 0));
        ScreenLevel41.DriveUpInto(player, taken.X);
        Assert.Equal(Verdict.Lost, game.Verdict);
    }

    [Fact]
    public void The_car_can_turn_round_and_scroll_back()
    {
        var game = GameSession.Open("LevelData/Level41");
        var player = game.Player;
        var start = player.Where("car");
        ScreenLevel41.DriveRoundTheCorner(player);
        player.Hold(Key.A, 1.15f);
        player.Hold(Key.W, 1);
        player.Wait(2.5f);

        // Both flags have to be down: the view has scrolled back and input is accepted again.
        Assert.False(game.Script<Level41.GamePlay>().isMovedRight);
        Assert.False(GameManager.Instance.IsBlocking);
        // The car ends at the mirror image of its start; from -200, for example, it would have to
        // stand within 5 of 200.
        Assert.Equal(-start.X, player.Where("car").X, tolerance: 5);
    }

    /// <summary>
    /// The piece starts at row 0, column 0. A swipe of 400 to the right gives column 1 and one
    /// upwards gives row 1, so rows count upwards and a long swipe still moves one place. Left and
    /// down would leave the grid and change nothing.
    /// </summary>
    [Theory]
    [InlineData(400, 0, 0, 1)]
    [InlineData(0, 400, 1, 0)]
    [InlineData(-120, 0, 0, 0)]
    [InlineData(0, -120, 0, 0)]
    public void A_swipe_moves_a_corner_piece_one_place_and_never_off_the_grid(float x, float y, int row, int column)
    {
        var player = GameSession.Open("LevelData/Level42").Player;
        var piece = player.Find("piece 1");
        player.Flick(piece, (x, y));
        Assert.Equal((row, column), piece.Require<Level42.ImageElement>().GetPositionOnGrid());
    }

    [Fact]
    public void The_whole_picture_wins_nothing_but_the_joey_gives_himself_away()
    {
        var game = GameSession.Open("LevelData/Level42");
        var player = game.Player;
        ScreenLevel42.SortThePicture(player);
        Assert.Equal("Very neat. But somebody is missing...", player.Read("(remark)"));
        player.Wait(0.4f);
        var (left, right) = (player.BoxOf("piece 0"), player.BoxOf("piece 1"));
        // The right edge of one piece meets the left edge of the next, so the sorted picture has
        // closed its gaps.
        Assert.Equal(left.Max.X, right.Min.X, tolerance: 0.5f);
        player.WaitUntil(() => player.Read("(remark)") == "Hee hee!", "the giggle from the plant", seconds: 4);
        // The remark has to stand within the plant's width, since its position is the clue to
        // where the joey hides.
        Assert.InRange(player.Where("(remark)").X, player.BoxOf("hiding plant").Min.X, player.BoxOf("hiding plant").Max.X);

        player.Wait(3);
        Assert.Equal(Verdict.Open, game.Verdict);
    }

    [Theory]
    [InlineData(42)]
    [InlineData(47)]
    public void The_wins_for_binding_reach_the_end_screen(int level)
    {
        var game = GameSession.Open($"LevelData/Level{level}");
        // Each script is added by hand and its Win called directly; the one for level 47 needs the
        // level passed in, the one for level 42 does not.
        if (level == 42) game.Level!.Add(new Level42.GamePlay()).Win();
        else game.Level!.Add(new Level47.GamePlay()).Win(game.Level);
        game.Player.WaitUntil(() => game.IsEndScreenUp, "the end screen");
    }

    [Fact]
    public void Short_rubs_of_the_monster_do_not_add_up()
    {
        var player = GameSession.Open("LevelData/Level43").Player;
        // Eight rubs of 150 make 1200 units in all, but the finger lifts after each one, so the
        // total must not bring out the lifebuoy.
        for (var rub = 0; rub < 8; rub++) player.Flick("monster", (150, 0));
        Assert.False(player.Sees("lifebuoy"));
    }

    [Fact]
    public void The_lifebuoy_cannot_be_left_behind_the_banner()
    {
        var player = GameSession.Open("LevelData/Level43").Player;
        ScreenLevel43.TickleOffTheLifebuoy(player);
        player.Drag("lifebuoy", onto: (150, -620));
        player.Wait(0.3f);
        // The drop lies far down the screen; shortly afterwards the lifebuoy's position must be
        // back inside the frame.
        Assert.True(Stage.Frame.Contains(player.Where("lifebuoy")));
    }

    [Fact]
    public void Shaking_does_nothing_while_a_shell_is_still_on_the_bear()
    {
        var game = GameSession.Open("LevelData/Level44");
        game.Player.Hold(Key.Space, 2);
        game.Player.DragBy("shell", (-260, 0));
        // The second shake comes after one shell has been pulled aside, so removing just that one
        // is shown not to be enough.
        game.Player.Hold(Key.Space, 2);
        Assert.Equal(Verdict.Open, game.Verdict);
    }

    [Fact]
    public void The_last_card_is_cut_only_face_up_and_not_leftwards()
    {
        var game = GameSession.Open("LevelData/Level45");
        var player = game.Player;
        var middle = player.Where(ScreenLevel45.MatchThePairs(player));
        player.Flick(middle, (120, 0));
        player.Wait(0.3f);
        player.Flick(middle, (-120, 0));
        Assert.Equal(Verdict.Open, game.Verdict);

        // The same rightward flick as the first one, which did not win: what differs is the state
        // of the card, not the gesture.
        player.Flick(middle, (120, 0));
        Assert.Equal(Verdict.Won, game.Verdict);
    }

    [Fact]
    public void The_hammer_stays_in_a_closed_toolbox()
    {
        var player = GameSession.Open("LevelData/Level46").Player;
        player.Hold(Key.Up, 2);
        Assert.False(player.Sees("hammer") || player.Sees("Strike!"));
    }

    [Fact]
    public void A_weight_let_go_near_its_rack_goes_back_with_its_writing()
    {
        var game = GameSession.Open("LevelData/Level47");
        // Follows the writing, not the weight, so a label left behind at the drop point would show
        // up as a distance above 1.
        var written = game.Player.Where("100 kg");
        game.Player.DragBy("weight", (90, 60));
        game.Player.Wait(1);
        Assert.InRange(Vec2.Distance(written, game.Player.Where("100 kg")), 0, 1);
        Assert.Equal(Verdict.Open, game.Verdict);
    }

    [Theory]
    [InlineData(-250, 600)]
    [InlineData(0, 600)]
    [InlineData(250, 600)]
    [InlineData(0, 480)]
    [InlineData(-300, 450)]
    [InlineData(300, 450)]
    public void A_weight_lifted_over_the_question_or_the_bar_is_still_a_lift(float x, float y)
    {
        var game = GameSession.Open("LevelData/Level47");
        var player = game.Player;
        var written = player.Where("100 kg");
        player.Press("weight");
        player.MoveTo((x, y));
        // Press, move, pause and release are spelled out so that the weight is held over the spot
        // for a while, which a plain drag would not ensure.
        player.Wait(0.3f);
        player.Release();
        player.Wait(1);
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.InRange(Vec2.Distance(written, player.Where("100 kg")), 0, 1);
    }

    [Fact]
    public void The_tally_skips_three_numbers_and_can_be_reset()
    {
        var player = GameSession.Open("LevelData/Level48").Player;
        // The third click jumps from 2 to 6, leaving out 3, 4 and 5; a click on the desk then sets
        // the tally to 0. The order of the pairs matters, as each reading builds on the one
        // before.
        foreach (var (key, shown) in new[] { ("big-button", "1"), ("big-button", "2"), ("big-button", "6"), ("desk", "0") })
        {
            player.Click(key);
            Assert.Equal(shown, player.Read("tally"));
        }
    }
}
