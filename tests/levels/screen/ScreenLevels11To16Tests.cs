/*
 * Checks misses, wrong items and repeated input in levels 11, 13, 14 and 16. Some tests add their
 * own nodes to an opened level, such as a ring, a tree or an apple, and connect them to its
 * scripts, so a rule can be tried in a set position. They mostly show first that nothing is won,
 * and then make the right move in the same session.
 */
namespace Trickbox.Tests;

/// <summary>The rules of these levels that their walkthroughs do not reach.</summary>
public class ScreenLevels11To16Tests
{
    [Fact]
    public void A_cloud_ignores_what_cannot_be_dragged_and_still_wins_afterwards()
    {
        var game = GameSession.Open("LevelData/Level11");
        var cloud = game.Player.Find("left cloud");
        // The stray sits at the cloud's own position, so the two overlap from the start.
        var stray = game.Level!.AddChild("stray", cloud.LocalPosition, (50, 50)).Trigger();
        cloud.Require<Collider>().TouchesOnly(stray);

        Assert.False(game.WinsWithin(3));
        Walkthroughs.Win(game, "LevelData/Level11");
    }

    [Fact]
    public void An_item_springs_back_from_a_miss_and_wins_in_a_ring()
    {
        var game = GameSession.Open("LevelData/Level11");
        var (player, mittens) = (game.Player, game.Player.Find("mittens").Trigger());
        var ring = game.Level!.AddChild("ring", (0, 50), (80, 80)).Trigger(1, mittens);
        ring.Add(new Level11.Ring { gamePlay = game.Script<Level11.GamePlay>() });
        var home = player.Where(mittens);

        player.DragBy(mittens, (150, 150));
        Assert.False(game.WinsWithin(3));
        // The miss has to bring the mittens back to within 0.1 of home before they are dragged
        // again.
        Assert.True(Vec2.Distance(home, player.Where(mittens)) < 0.1f);

        player.Drag(mittens, onto: ring);
        Assert.True(game.WinsWithin(3));
    }

    [Fact]
    public void One_long_tilt_pours_once_and_a_tap_on_the_box_allows_another()
    {
        var game = GameSession.Open("LevelData/Level13");
        game.Player.Wait(0.2f);
        game.Player.KeyDown(Key.Left);
        game.Player.Wait(2);
        Assert.Equal(3, game.Player.FindAll("planet").Count);

        // Left is still held, so it is the tap that allows another pour: three planets become six.
        game.Player.Click("telescope");
        Assert.Equal(6, game.Player.FindAll("planet").Count);
    }

    [Fact]
    public void The_apple_drops_only_from_an_opened_box_and_is_tapped_through_the_trees_gaps()
    {
        var game = GameSession.Open("LevelData/Level13");
        var (player, level) = (game.Player, game.Level!);
        var landing = level.AddChild("landing", (-170, 50));
        var grass = level.AddChild("grass");
        var apple = Ui.Picture(landing, "apple", "food/apple", (0, -200)).Node.Add(new Level13.Apple { transPr = grass });
        // The apple is built by hand here, so its click has to be connected by hand too.
        apple.Node.OnClick(apple.CheckWin);
        Ui.Picture(level, "tree", "things/tree", (0, 250)).Node.Blocking().Add(new Level13.Tree());

        player.Hold(Key.Up, 1);
        // A whole second of tilt moves nothing while the box is shut. After SetBoxOpen, 0.3
        // seconds is enough.
        Assert.Same(landing, apple.Node.Parent);

        apple.SetBoxOpen();
        player.Hold(Key.Up, 0.3f);
        Assert.True(GameManager.Instance.IsBlocking);
        player.Wait(0.5f);
        Assert.Same(grass, apple.Node.Parent);

        // The click aims at a point and not at the apple, so it has to get past the tree added in
        // front.
        player.Click(landing.LocalPosition);
        Assert.True(game.WinsWithin(3));
    }

    [Fact]
    public void The_wrong_baits_answer_without_winning()
    {
        var game = GameSession.Open("LevelData/Level14");
        var (player, apple) = (game.Player, game.Player.Find("apple").Require<Sprite>());
        var laidAt = game.Script<Level14.Egg>().Node.Position;

        player.Click("duck");
        player.Press("apple");
        player.MoveTo("end of the line");
        player.Wait(0.5f);
        // The apple is invisible while held at the end of the line and comes back once it is let
        // go.
        Assert.Equal(0, apple.Alpha);
        player.Release();

        Assert.Equal(1, apple.Alpha);
        Assert.Equal(laidAt.Y - 1, player.Find("egg").Position.Y, 0.001f);
        Assert.False(game.WinsWithin(3));
    }

    [Fact]
    public void The_circuit_needs_both_ends_held_at_once_in_either_order()
    {
        var game = GameSession.Open("LevelData/Level16");
        game.Player.Click(Level16.Electric.Box);
        // The click on the box has already ended when the person is pinned, so the two ends were
        // never held together.
        game.Player.Pin(Level16.Electric.Person);
        Assert.False(game.WinsWithin(3));

        game.Player.Click(Level16.Electric.Box);
        Assert.True(game.WinsWithin(3));
    }

    [Fact]
    public void A_click_on_the_pinned_end_of_the_circuit_does_not_let_go_of_it()
    {
        var game = GameSession.Open("LevelData/Level16");
        game.Player.Pin(Level16.Electric.Box);
        // If this click released the pin, the next one would hold one end only and the level would
        // not be won.
        game.Player.Click(Level16.Electric.Box);
        game.Player.Click(Level16.Electric.Person);
        Assert.True(game.WinsWithin(3));
    }
}
