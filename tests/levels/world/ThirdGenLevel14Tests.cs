/*
 * Follows the fan and the boat through the normal win and the bonus round that play-more opens.
 * The bonus has to run in the same level copy, so the level, the boat's place and the unlocked
 * progress are noted first and compared afterwards. The second test drops the fan too far away and
 * expects nothing to change.
 */
using GamePlay = V3.Level14.GamePlay;

namespace Trickbox.Tests;

public class ThirdGenLevel14Tests
{
    const string Path = "LevelNewV3/Level14";

    [Fact]
    public void The_bigger_fan_after_the_video_blows_the_boat_away_in_the_same_copy_and_unlocks_nothing()
    {
        var game = GameSession.Open(Path);
        var (player, level, script) = (game.Player, game.Level, game.Script<GamePlay>());
        var marks = new List<bool>();
        LevelCommon.levelCommon.Answered += (isTick, _) => marks.Add(isTick);
        Walkthroughs.Win(game, Path);
        player.WaitUntil(() => game.IsEndScreenUp, "the end screen");
        var unlocked = Prefs.unlockedLevel;
        var boat = game.Level!.Find("boat home")!;
        var boatHome = boat.Position;

        player.Click("play-more");
        player.Find("video card");
        player.Drag("giant fan", onto: "behind the boat");
        player.WaitUntil(() => game.IsEndScreenUp, "the bonus ending", seconds: 20);

        Assert.Same(level, game.Level);
        // The one tick belongs to the first win; the bonus ending must not answer again.
        Assert.Equal([true], marks);
        Assert.Equal(2, script.currentState);
        Assert.False(script.IsDragQuatStateTwo);
        Assert.True(Vec2.Distance(boatHome, boat.Position) > 2, "the gale should carry the boat off");
        Assert.Equal(unlocked, Prefs.unlockedLevel);
        // The bonus is offered only once, so the button must stay away on the second end screen.
        Assert.False(player.TryWaitUntil(() => player.Sees("play-more"), seconds: 2));
        game.CheckLog();
    }

    [Fact]
    public void A_fan_dropped_short_of_the_boat_goes_back_and_the_boat_stays_becalmed()
    {
        var game = GameSession.Open(Path);
        var (player, script) = (game.Player, game.Script<GamePlay>());
        var spot = player.Where("behind the boat");
        var fan = player.Where("fan");
        // Picks a point on the line from the spot to the fan's start. Dividing by their distance
        // makes the step one unit long, and the multiplier sets it 30 canvas units beyond the
        // scaled Reach.
        player.Drag("fan", onto: spot + (fan - spot) * ((GamePlay.Reach * 110.3f + 30) / Vec2.Distance(fan, spot)));
        player.Wait(4);

        Assert.Equal(0, script.currentState);
        Assert.True(player.Sees("fan"));
        Assert.Equal(GamePlay.Waiting, script.skeletonAnimationlevel1.Current?.Name);
        Assert.Equal(Verdict.Open, game.Verdict);
    }
}
