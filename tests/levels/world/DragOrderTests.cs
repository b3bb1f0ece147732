/*
 * Plays drag levels whose outcome depends on the target, the order or the timing of a drop. The
 * tests note where things stand, drop them in a chosen order, and check the places, the remark,
 * the clips or the win that follows. Several finish by winning the same session, which shows that
 * the earlier drops did no lasting harm.
 */
namespace Trickbox.Tests;

/// <summary>The drag levels in which it matters what goes where, and when.</summary>
public class DragOrderTests
{
    [Theory]
    [InlineData(8, "granny", "mother")]
    [InlineData(8, "baby", "mother")]
    [InlineData(10, "cherry", "plan")]
    [InlineData(11, "onion", "granny")]
    [InlineData(13, "flour", "bow-tie")]
    [InlineData(64, "glass", "cow")]
    [InlineData(26, "pepper", "keeper")]
    public void A_refused_drop_goes_back_as_it_was_draws_a_remark_and_spoils_nothing(int level, string name, string onto)
    {
        var path = $"LevelDataNew/Level{level}";
        var game = GameSession.Open(path);
        var item = game.Player.Find(name);
        // Taken before the drag, since the way back must restore scale and angle as well as place.
        var (home, pose) = (item.Position, (item.Scale, item.Angle));

        game.Player.Drag(name, onto);
        game.Player.Wait(0.6f);

        Assert.True(item.ActiveInHierarchy);
        Assert.Equal(0, Vec2.Distance(home, item.Position), 0.001f);
        Assert.Equal(pose, (item.Scale, item.Angle));
        Assert.True(game.Player.Sees("(remark)"));
        // Runs the usual solution in the same session, so a refused drop that left something
        // broken would keep the level from being won.
        Walkthroughs.Win(game, path);
    }

    [Fact]
    public void The_dolls_nest_small_into_big_as_well_as_big_over_small()
    {
        var game = GameSession.Open("LevelDataNew/Level8");
        game.Player.Drag("baby", onto: "little sister");
        // The baby went into a bigger doll, while here the bigger doll goes over a smaller one.
        // Both ways have to count as nesting.
        game.Player.Drag("big sister", onto: "little sister");
        game.Player.Drag("big sister", onto: "mother");
        game.Player.Drag("mother", onto: "granny");
        game.WaitForWin();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_mobile_wants_its_moon_and_a_winding_in_either_order(bool moonFirst)
    {
        var game = GameSession.Open("LevelDataNew/Level19");
        var mobile = game.Player.Where("mobile");
        (string Item, Vec2 Onto) moon = ("moon", mobile + (-48, -128)), key = ("wind-key", mobile + (62, -24));
        var (first, then) = moonFirst ? (moon, key) : (key, moon);
        game.Player.Drag(first.Item, onto: first.Onto);
        // Either piece alone must not win, whichever comes first.
        Assert.False(game.WinsWithin(2));

        game.Player.Drag(then.Item, onto: then.Onto);
        game.WaitForWin();
    }

    [Fact]
    public void A_decoy_that_is_held_when_the_win_comes_goes_home()
    {
        var game = GameSession.Open("LevelDataNew/Level2");
        var (player, home) = (game.Player, game.Player.Where("matches"));
        Walkthroughs.Of("LevelDataNew/Level2")(player);
        // The solution has been played but the win has not yet come. The matches are picked up now
        // and not let go, so it is the win that must send them home.
        player.Press("matches");
        player.MoveTo((0, 200));
        game.WaitForWin();

        Assert.Equal(0, Vec2.Distance(home, player.Where("matches")), 0.01f);
    }

    [Fact]
    public void A_quick_second_drop_keeps_its_own_clip_when_the_first_one_would_have_ended()
    {
        var game = GameSession.Open("LevelDataNew/Level64");
        var cow = game.Script<ControllAnimationSpine>();
        game.Player.Drag("strawberries", onto: "cow");
        var played = new List<Clip>();
        // Listens from after the first drop, so the clip that drop has already started is not in
        // the list.
        cow.skeletonAnimation.Started += played.Add;

        // A short drag, so that the ice lands while the clip for the strawberries is still
        // running.
        game.Player.Drag("ice", onto: "cow", seconds: 0.2f);
        game.Player.Wait(3);

        // The clips from index 3 on are the ones expected for the ice. If the end of the first
        // clip still had a say, another name would turn up among them.
        Assert.Equal(cow.lstAnimationReferenceAssets[3..].Select(clip => clip.Name), played.Select(clip => clip.Name));
    }
}
