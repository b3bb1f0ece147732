/*
 * Tries moves that come close to an answer, or that should have no effect, on single levels with
 * loose props. Most of the tests open a GameSession, act as the player and read the verdict or the
 * prop's own script.
 */
namespace Trickbox.Tests;

public class LoosePropTests
{
    public static TheoryData<int> LevelsWithANearMiss => [.. NearMisses.Keys];

    static Dictionary<int, Action<Player>> NearMisses => new()
    {
        [86] = player => player.DragThrough("bulrush", "dog", "stall"),
        [87] = player => player.DragThrough("horseshoe", "jam", "pickles"),
        [129] = player => player.Drag("kitten", onto: "hat"),
        [154] = player => player.Click("cup"),
    };

    [Theory]
    [MemberData(nameof(LevelsWithANearMiss))]
    public void A_near_miss_does_not_win_and_leaves_the_level_winnable(int level)
    {
        var path = $"LevelData/Level{level}";
        var game = GameSession.Open(path);
        NearMisses[level](game.Player);
        // Three seconds give a delayed win or loss time to appear.
        game.Player.Wait(3);
        Assert.Equal(Verdict.Open, game.Verdict);

        Walkthroughs.Win(game, path);
    }

    [Fact]
    public void The_dog_waits_while_a_dialog_is_open_and_then_pulls_on()
    {
        var game = GameSession.Open("LevelData/Level86");
        game.Player.Click("settings");
        // The wait is longer than the 20 seconds in which the dog must lose the level once the
        // dialog has closed.
        game.Player.Wait(25);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Tap(Key.Escape);
        Assert.True(game.Player.TryWaitUntil(() => game.Verdict == Verdict.Lost, 20));
    }

    [Fact]
    public void The_hat_ignores_a_collider_that_cannot_be_dragged()
    {
        var game = GameSession.Open("LevelData/Level129");
        ScreenLevel129.TurnTheHatOver(game.Player);
        var hollow = game.Script<Level129.HatTrigger>();

        // The trigger is called directly with the girl's collider. The hat is already turned over,
        // so it cannot be the hat's position that prevents the win.
        hollow.CheckIfWin(game.Player.Find("girl").Require<Collider>());

        Assert.True(hollow.rotationalHat.IsRotationFinished());
        Assert.False(hollow.isWin);
    }

    [Fact]
    public void A_pinch_does_not_turn_the_hat_over()
    {
        var game = GameSession.Open("LevelData/Level129");
        game.Player.Wheel("hat", 3);
        Assert.False(game.Script<Level129.RotationalHat>().IsRotationFinished());
    }

    [Fact]
    public void The_disguise_outlasts_four_tickles()
    {
        var game = GameSession.Open("LevelData/Level143");
        for (var tickle = 0; tickle < 4; tickle++) game.Player.Click("chameleon");

        Assert.Equal(0.2f, game.Player.Find("chameleon").Require<Sprite>().Alpha, 0.001f);
        Assert.Equal(Verdict.Open, game.Verdict);
    }

    [Fact]
    public void The_spinner_needle_goes_through_every_one_of_its_turns()
    {
        var player = GameSession.Open("LevelData/Level154").Player;
        var wheel = player.Find("needle");
        var (turned, last) = (0f, wheel.Angle);
        // An end angle alone does not tell how many whole turns led to it, so the change in each
        // step is added up. The total must be 7.25 turns, or 2610 degrees.
        player.Stepped += () => (turned, last) = (turned + Maths.TurnBetween(last, wheel.Angle), wheel.Angle);

        player.Click(wheel);
        player.Wait(3.2f);

        Assert.Equal(7.25f * 360, turned, 0.5f);
    }
}
