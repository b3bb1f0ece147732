/*
 * Plays levels 116 to 119 and checks that wrong moves leave the level open and still winnable.
 * Ticks and crosses are recorded in order through LevelCommon.levelCommon.Answered, while level
 * scripts and node positions show how far a puzzle has got. Each test makes its wrong moves first
 * and then wins in the same session.
 */
namespace Trickbox.Tests;

public class ScreenLevels116To119Tests
{
    [Fact]
    public void A_wrong_floor_answers_with_a_cross_every_time_and_the_paw_printed_one_wins()
    {
        var game = GameSession.Open("LevelData/Level116");
        var marks = new List<bool>();
        LevelCommon.levelCommon.Answered += (isTick, _) => marks.Add(isTick);

        // Floor 6 comes twice in a row and once more later, so a floor that answered only its
        // first click would leave the list short.
        foreach (var floor in new[] { 6, 6, 1, 6 })
        {
            game.Player.Click($"floor {floor}");
            game.Player.Wait(1.6f);
        }
        Assert.Equal([false, false, false, false], marks);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Click("floor 2");
        game.WaitForWin();
        Assert.Equal([false, false, false, false, true], marks);
    }

    [Fact]
    public void The_sun_carried_to_a_sack_that_never_moved_goes_home_and_the_sack_still_catches_it_once()
    {
        var game = GameSession.Open("LevelData/Level117");
        var bag = game.Script<Level117.Bag>();
        var sun = game.Player.Find("sun");
        var home = sun.Position;

        game.Player.Drag("sun", onto: "sack");
        game.Player.Wait(1.5f);
        Assert.False(bag.finished);
        Assert.Equal(Verdict.Open, game.Verdict);
        // The sun must be back exactly at home, since the sack is dragged to it next.
        Assert.Equal(home, sun.Position);

        game.Player.Drag("sack", onto: "sun");
        game.WaitForWin();
        // The caught sun becomes a child of the sack and sits at its position, so it moves along
        // with it.
        Assert.Same(game.Player.Find("sack"), sun.Parent);
        Assert.Equal(game.Player.Find("sack").Position, sun.Position);
    }

    [Fact]
    public void Only_the_cover_laid_over_the_cage_hushes_the_parrot()
    {
        var game = GameSession.Open("LevelData/Level118");
        var marks = new List<bool>();
        LevelCommon.levelCommon.Answered += (isTick, _) => marks.Add(isTick);

        game.Player.Click("parrot");
        game.Player.Click("book");
        game.Player.Drag("cover", onto: "librarian");
        game.Player.Wait(1.6f);
        // Three wrong moves bring only two crosses, so one of them goes unanswered.
        Assert.Equal([false, false], marks);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Drag("cover", onto: "cage");
        game.WaitForWin();
        Assert.Equal([false, false, true], marks);
    }

    [Fact]
    public void The_girl_thaws_only_when_the_last_cloud_leaves_the_sun_and_the_rain_needs_all_five_clouds_dark()
    {
        var game = GameSession.Open("LevelData/Level119");
        var (girl, rain) = (game.Script<Level119.Girl>(), game.Script<Level119.StopCloudMovingTrigger>());
        var clouds = Enumerable.Range(1, 5).Select(i => game.Player.Find($"cloud {i}").Require<Level119.Cloud>()).ToArray();
        // Clicks made while the clouds still cover the sun do not add to the count.
        Click(game, 1, times: 2);
        Assert.Equal(0, clouds[0].clickCount);

        var overThePool = new Vec2[] { (60, 310), (240, 310), (60, 160), (240, 160), (150, 235) };
        for (var index = 0; index < 4; index++) game.Player.Drag($"cloud {index + 1}", onto: overThePool[index]);
        game.Player.Wait(0.5f);
        Assert.False(girl.IsFinished);

        game.Player.Drag("cloud 5", onto: overThePool[4]);
        game.Player.Wait(1.5f);
        Assert.True(girl.IsFinished);
        Assert.False(girl.ice.Node.Active);

        // Three clicks give a count of 2, so a cloud takes no more once it is dark.
        Click(game, 1, times: 3);
        Assert.Equal(2, clouds[0].clickCount);
        for (var cloud = 2; cloud <= 4; cloud++) Click(game, cloud, times: 2);
        game.Player.Wait(0.5f);
        Assert.False(rain.isFinished);
        // With four of the five clouds dark there is no rain, and the girl cannot be dragged yet.
        Assert.False(game.Player.Find("girl").Require<MObject>().canMove);

        Click(game, 5, times: 2);
        game.Player.Wait(2.5f);
        Assert.True(rain.isFinished);
        game.Player.Drag("girl", onto: "pool");
        game.WaitForWin();
    }

    static void Click(GameSession game, int cloud, int times)
    {
        for (var tap = 0; tap < times; tap++) game.Player.Click($"cloud {cloud}");
    }
}
