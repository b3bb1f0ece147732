namespace Trickbox.Tests;

public class ScreenLevels116To119Tests
{
    [Fact]
    public void A_wrong_floor_answers_with_a_cross_every_time_and_the_paw_printed_one_wins()
    {
        var game = GameSession.Open("LevelData/Level116");
        var marks = new List<bool>();
        LevelCommon.levelCommon.Answered += (isTick, _) => marks.Add(isTick);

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
        Assert.Equal(home, sun.Position);

        game.Player.Drag("sack", onto: "sun");
        game.WaitForWin();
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
        Assert.Equal([false, false], marks);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Drag("cover", onto: "cage");
        game.WaitForWin();
        Assert.Equal([false, false, true], marks);
    }
}
