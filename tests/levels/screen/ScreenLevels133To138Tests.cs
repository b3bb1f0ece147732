/*
 * Plays levels 136 to 138 through a simulated player and checks the rules that a normal winning
 * run would not touch. A test opens its own GameSession, acts through game.Player, lets game time
 * pass with Wait or Step, and then reads script fields, nodes or the verdict. The waits are part
 * of the checks, since moves, scalings and refusals take time to settle. The lamp test also
 * reaches outside its level, to a node that the level borrows from the shared header and has to
 * hand back.
 */
namespace Trickbox.Tests;

public class ScreenLevels133To138Tests
{
    [Fact]
    public void Level137_plates_take_dishes_strictly_in_slip_order_and_ignore_what_is_not_a_dragged_copy()
    {
        var game = GameSession.Open("LevelData/Level137");
        var plate = game.Player.Find("plate 1");
        var serving = plate.Require<Level137.Plates>();

        // The cheese is on the slip, but after the egg; the cake is on no slip of this plate.
        game.Player.Drag("cheese", onto: "plate 1");
        game.Player.Drag("cake", onto: "plate 1");
        Assert.Equal(0, serving.indxChildCurrent);
        // Refused dishes must leave no living copy behind, so an unchanged count alone is not
        // enough.
        Assert.DoesNotContain(game.Player.FindAll("cheese (copy)"), copy => copy.IsAlive);

        // A sibling of the plate, so that both local positions share one frame. It starts 400
        // above, takes one step there with its collider, and only then moves onto the plate, so
        // the overlap begins during play.
        var stray = plate.Parent!.AddChild("stray", plate.LocalPosition + (0, 400), (60, 60));
        stray.Add(new BoxCollider { Size = (60, 60) });
        game.Player.Step();
        stray.Position = plate.Position;
        game.Player.Wait(0.2f);
        Assert.Equal(0, serving.indxChildCurrent);

        game.Player.Drag("egg", onto: "plate 1");
        Assert.Equal(1, serving.indxChildCurrent);
        // The count rises as soon as the dish lands, but the slot's picture is given 0.8 seconds
        // to reach full scale.
        game.Player.Wait(0.8f);
        Assert.Equal(Vec2.One, plate["slots"]["1"].Scale);
    }

    [Fact]
    public void Level137_slips_stay_put_before_the_hint_and_closing_with_nothing_enlarged_does_nothing()
    {
        var game = GameSession.Open("LevelData/Level137");
        var play = game.Script<Level137.GamePlay>();
        var slip = game.Player.Find("slip 2");
        var at = slip.Position;
        game.Player.Click("slip 2");
        game.Player.Wait(0.6f);
        Assert.Equal(at, slip.Position);
        Assert.False(game.Level!["blur"].Active);

        // Puts the level into its after-hint state by hand. The same click that did nothing above
        // must now enlarge the slip to twice its size.
        play.isHintUsed = true;
        play.HideHint();
        game.Player.Click("slip 2");
        game.Player.Wait(0.6f);
        Assert.Equal(Vec2.All(2), slip.Scale);
        // A click away from the slip closes it, and it must return to the exact place recorded
        // before the first click.
        game.Player.Click((0, -380));
        game.Player.Wait(0.6f);
        Assert.Equal((at, Vec2.One), (slip.Position, slip.Scale));
    }
}

public class ScreenLevel138Tests
{
    const string Path = "LevelData/Level138";

    [Fact]
    public void A_slow_drag_pages_only_past_half_a_screen_and_a_quick_swipe_pages_at_once()
    {
        var game = GameSession.Open(Path);
        var pager = game.Script<MoveControl>();
        // 150 to the left in 3 seconds is only 50 a second, too slow for a swipe and too short to
        // page by distance.
        game.Player.Drag((250, 200), onto: (100, 200), seconds: 3);
        game.Player.Wait(0.7f);
        Assert.Equal(0, pager.curFrame);

        ScreenLevel138.SwipeToTheStall(game.Player);
        Assert.Equal(1, pager.curFrame);
        // As quick as a swipe, but purely vertical: 400 down in 0.3 seconds must not turn the
        // page.
        game.Player.Drag((-150, 200), onto: (-150, -200), seconds: 0.3f);
        game.Player.Wait(0.7f);
        Assert.Equal(1, pager.curFrame);
    }

    [Fact]
    public void The_first_bag_chosen_stays_and_later_choices_are_ignored()
    {
        var game = GameSession.Open(Path);
        var play = game.Script<Level138.Gameplay>();
        ScreenLevel138.SwipeToTheStall(game.Player);
        game.Player.Click("string bag");
        game.Player.Wait(2);
        var chosen = game.Player.Find("string bag");
        game.Player.Drag("apple", onto: "string bag");
        game.Player.Wait(1);
        Assert.Equal(1, chosen.Require<Level138.Bag>().currentNumItems);

        // Calls the handler directly, first with the bag already chosen and then with another. If
        // either call were obeyed, the packed apple could reappear, the bag vanish or its count
        // change.
        play.OnBagChoosed(chosen);
        play.OnBagChoosed(game.Level!["backpack"]);
        game.Player.Wait(2);
        Assert.False(game.Level!["apple"].Active);
        Assert.True(chosen.Active);
        Assert.Equal(1, chosen.Require<Level138.Bag>().currentNumItems);

        game.Player.Wheel("string bag", 12);
        Assert.Equal(6, chosen.Require<Level138.Bag>().capacity);
    }
}

public class ScreenLevel136Tests
{
    const string Path = "LevelData/Level136";

    /// <summary>
    /// Evaluated at each access, so it follows whichever ConstMain instance is current. Read it
    /// after opening the session.
    /// </summary>
    static Node Lamp => ConstMain.instance.lampShop;

    [Theory]
    [InlineData(0.3f)] // before the level borrows it
    [InlineData(0.6f)] // borrowed, and its move into the scene still pending
    [InlineData(2.5f)] // dragged out and lit
    public void The_lamp_goes_back_to_the_header_whole_whenever_the_level_goes(float leaveAfter)
    {
        var game = GameSession.Open(Path);
        var lamp = Lamp;
        // Taken before any time passes, because the level soon moves and changes the lamp. The art
        // is kept as text and compared by that text.
        var (home, index, scale, art) = (lamp.Parent, lamp.SiblingIndex, lamp.Scale, $"{lamp.Require<Sprite>().Art}");
        // Only 0.3 and 0.6 are real waiting times. A value above 1, such as 2.5, just selects the
        // branch that lights the lamp.
        if (leaveAfter > 1)
        {
            ScreenLevel136.LightTheLamp(game.Player);
            // Proves that the lamp really was borrowed and clamped; otherwise the checks below
            // could pass on a lamp that never left the header.
            Assert.Equal(ConstMain.instance.UI, lamp.Parent);
            Assert.True(lamp.Require<Level136.ZoomLampShop>().isClamp);
        }
        else game.Player.Wait(leaveAfter);

        game.Level!.Destroy();
        // Gives delayed moves and callbacks a second to run after the level is gone. One that
        // still touched it would show up in the error log.
        game.Player.Wait(1);
        Assert.Empty(game.Log.Errors);
        Assert.True(lamp.IsAlive);
        Assert.Equal((home, index, scale, art), (lamp.Parent, lamp.SiblingIndex, lamp.Scale, $"{lamp.Require<Sprite>().Art}"));
        // Whatever the level hung on the lamp must be gone as well, or the header would carry it
        // into later levels.
        Assert.Empty(lamp.Children);
        Assert.Null(lamp.Get<Level136.PrForLamp>());
        Assert.Null(lamp.Get<MoveObjectt>());
        Assert.Null(lamp.Get<Collider>());
        Assert.True(lamp.Require<AnimImage>().Enabled);
        Assert.Equal(Color.White, lamp.Require<Sprite>().Color);
    }

    [Fact]
    public void Pressing_done_too_early_crosses_and_the_unlit_lamp_grows_nothing()
    {
        var game = GameSession.Open(Path);
        game.Player.Wait(1);
        game.Player.Drag("lamp", onto: "ice cream 1");
        game.Player.Wait(2.5f);
        var swirl = game.Player.Find("ice cream 1").Children[0];
        Assert.True(swirl.Size.Y < 130);
        game.Player.Click("Done");
        game.Player.Wait(0.2f);
        Assert.True(game.Player.Sees("cross"));
        // The early press earns a cross but does not end the level.
        Assert.Equal(Verdict.Open, game.Verdict);
    }
}
