namespace Trickbox.Tests;

/// <summary>The drag levels in which it matters what goes where, and when.</summary>
public class DragOrderTests
{
    [Theory]
    [InlineData(8, "granny", "mother")]
    [InlineData(8, "baby", "little sister")]
    [InlineData(10, "carrot", "plan")]
    [InlineData(11, "onion", "granny")]
    [InlineData(13, "flour", "bow-tie")]
    [InlineData(64, "glass", "cow")]
    public void A_refused_drop_goes_back_as_it_was_draws_a_remark_and_spoils_nothing(int level, string name, string onto)
    {
        var path = $"LevelDataNew/Level{level}";
        var game = GameSession.Open(path);
        var item = game.Player.Find(name);
        var (home, pose) = (item.Position, (item.Scale, item.Angle));

        game.Player.Drag(name, onto);
        game.Player.Wait(0.6f);

        Assert.True(item.ActiveInHierarchy);
        Assert.Equal(0, Vec2.Distance(home, item.Position), 0.001f);
        Assert.Equal(pose, (item.Scale, item.Angle));
        Assert.True(game.Player.Sees("(remark)"));
        Walkthroughs.Win(game, path);
    }

    [Fact]
    public void A_quick_second_drop_keeps_its_own_clip_when_the_first_one_would_have_ended()
    {
        var game = GameSession.Open("LevelDataNew/Level64");
        var cow = game.Script<ControllAnimationSpine>();
        game.Player.Drag("strawberries", onto: "cow");
        var played = new List<Clip>();
        cow.skeletonAnimation.Started += played.Add;

        game.Player.Drag("ice", onto: "cow", seconds: 0.2f);
        game.Player.Wait(3);

        Assert.Equal(cow.lstAnimationReferenceAssets[3..].Select(clip => clip.Name), played.Select(clip => clip.Name));
    }
}
