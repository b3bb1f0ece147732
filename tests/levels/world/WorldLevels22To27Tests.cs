/*
 * Holds checks for levels 22, 23, 24, 26 and 27, each opening its own level and sharing nothing
 * with the others. They go for moments a plain walkthrough passes over: a second drop during the
 * first one's smoke, figures swapped while they flicker, a press under a dialog, a drop made too
 * soon. The two tests of level 23 both spring the mouse and take the hen's negative X scale as the
 * sign that the changes are over.
 */
using Trickbox.Playtest;

namespace Trickbox.Tests;

public class WorldLevels22To27Tests
{
    [Theory]
    [InlineData("balloon", "toy-rocket")]
    [InlineData("toy-rocket", "balloon")]
    public void Both_ingredients_take_effect_when_the_second_drops_into_the_smoke_of_the_first(string first, string second)
    {
        var game = GameSession.Open("LevelDataNew/Level22");
        var player = game.Player;
        player.Drag(first, onto: "oven");
        // The flick lasts 0.03 s, quick enough to land before the first smoke has done its work.
        // The next line checks that, since otherwise the two drops would simply follow one
        // another.
        player.Flick(second, player.Where("oven") - player.Where(second), seconds: 0.03f);
        Assert.True(player.Sees("flat-cake") && player.Sees("oven"), "the first smoke should still be on its way");

        game.WaitForWin();
        Assert.True(player.Sees("tall-cake") && player.Sees("rocket oven"));
        Assert.False(player.Sees("flame"));
    }

    [Fact]
    public void The_mouse_and_the_dinosaur_take_the_size_and_place_of_what_they_become_while_they_flicker()
    {
        var game = GameSession.Open("LevelDataNew/Level23");
        var player = game.Player;
        WorldLevel23.SpringTheMouse(player);
        var level = game.Script<OrlaMedia.Level23.GamePlay>();
        player.WaitUntil(() => level.turtle.Scale.X < 0, "the hen to turn for her walk");

        // Single also fails when there is more than one child, so the figure measured is sure to
        // be the mouse.
        var mouse = level.marioAnim.Node.Children.Single();
        foreach (var (before, after) in new[] { (mouse, level.hero), (level.dinosaur, level.turtle) })
        {
            var (was, now) = (Stance(before), Stance(after));
            // Heights may differ by about a tenth: 2 against 2.2 gives 0.91 and passes, 2 against
            // 2.3 gives 0.87 and fails. The feet are the middle of the lower edge and may be 0.4
            // units apart.
            Assert.InRange(was.Height / now.Height, 0.9f, 1.1f);
            Assert.InRange(Vec2.Distance(was.Feet, now.Feet), 0, 0.4f);
        }

        // The one before is hidden by now, and a hidden thing has no box on the screen: this is where it would be, in world units.
        static (float Height, Vec2 Feet) Stance(Node figure) => (figure.Rect.Height * figure.WorldScale.Y,
            figure.Position + (figure.Rect.Center.X * figure.WorldScale.X, figure.Rect.Min.Y * figure.WorldScale.Y));
    }

    [Fact]
    public void Each_flash_is_out_before_the_next_goes_off_and_before_the_hen_walks_off()
    {
        var game = GameSession.Open("LevelDataNew/Level23");
        var player = game.Player;
        WorldLevel23.SpringTheMouse(player);
        var level = game.Script<OrlaMedia.Level23.GamePlay>();

        var flashesSeen = new HashSet<string>();
        player.WaitUntil(() =>
        {
            // The check sits inside the wait's condition, so it is made at each look and not just
            // at the end.
            var shown = player.FindAll("mouse's flash").Concat(player.FindAll("dinosaur's flash")).ToList();
            Assert.True(shown.Count <= 1, "The two flashes are up at once.");
            flashesSeen.UnionWith(shown.Select(flash => flash.Name));
            return level.turtle.Scale.X < 0;
        }, "the hen to turn for her walk");

        // Without this the test would pass if no flash had ever been shown; the set counts a flash
        // once however often it was seen.
        Assert.Equal(2, flashesSeen.Count);
        Assert.False(player.Sees("dinosaur's flash"), "The hen walks off from her flash.");
    }

    [Fact]
    public void A_cover_ignores_presses_under_a_dialog_and_turns_its_item_away()
    {
        var player = GameSession.Open("LevelDataNew/Level24").Player;
        player.Drag("wind", onto: "bush");
        Assert.True(player.Sees("wind"));

        // The place is taken before the dialog opens, so the click goes to a point on the screen
        // where the bush lies underneath.
        var bush = player.Where("bush");
        DialogController.instance.ShowDialog(DialogType.Setting);
        player.Wait(1);
        player.Click(bush);
        Assert.True(player.Sees("bush"));
    }

    [Fact]
    public void The_feather_goes_back_until_the_whale_has_had_her_pepper()
    {
        var player = GameSession.Open("LevelDataNew/Level26").Player;
        var start = player.Where("feather");
        player.Drag("feather", onto: player.Where("whale") + (-157, -20));
        Assert.True(Vec2.Distance(start, player.Where("feather")) < 1);
    }

    [Fact]
    public void The_rub_guide_shows_between_rubs_until_one_has_been_completed()
    {
        var game = GameSession.Open("LevelDataNew/Level27");
        var player = game.Player;
        player.Press("eraser");
        // The guide is hidden while the eraser is held, and comes back on release because no rub
        // has been completed.
        Assert.False(player.Sees("guide/hand"));
        player.Release();
        Assert.True(player.Sees("guide/hand"));

        player.Rub("eraser", "door");
        // The restart brings a new copy of the level, so the guide stays hidden only if the
        // completed rub is remembered outside it.
        LevelManager.Instance.RestartLevel();
        player.Find("door");
        player.Click("eraser");
        Assert.False(player.Sees("guide/hand"));
    }
}
