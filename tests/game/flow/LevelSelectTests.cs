/*
 * Checks the level select scene: tile states, scrolling, leaving it, and the sliding panel found
 * there. Most tests begin with Open, which writes the progress and then loads the scene, so a test
 * sets anything else the menu reads, such as test mode, before calling it. Menu is searched for in
 * the scene at each use and exists only once that scene is loaded.
 */
using static Trickbox.Game.LevelButton;

namespace Trickbox.Tests;

public class LevelSelectTests
{
    readonly TestGame game = new();

    Player Player => game.Player;
    LevelMenuControl Menu => game.World.Root.GetInChildren<LevelMenuControl>()!;

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(40, 39, 1)]
    [InlineData(218, 217, 0)]
    public void Tiles_are_played_then_ready_then_locked(int unlocked, int played, int ready)
    {
        Open(current: 1, unlocked);

        // There are 217 tiles. With 40 unlocked, 39 are played, one is ready and 177 are locked;
        // with 218 unlocked, all are played and none is left to be ready.
        var expected = Enumerable.Repeat(ButtonIcon.UNLOCK, played)
            .Concat(Enumerable.Repeat(ButtonIcon.READY, ready))
            .Concat(Enumerable.Repeat(ButtonIcon.LOCK, 217 - played - ready));
        Assert.Equal(expected, Menu.levelButtons.Select(tile => tile.state));
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(10, true)]
    [InlineData(120, true)]
    [InlineData(217, true)]
    public void It_opens_with_the_current_level_in_view(int current, bool isScrolled)
    {
        Open(current, unlocked: 217);

        Assert.Equal(isScrolled, Menu._scrollRectComponent.Content.AnchoredPosition.Y > 0);
        // Tiles are indexed from 0, so level 6 is at index 5. Level 6 must be visible without
        // scrolling, level 10 only with it.
        Assert.True(Menu._scrollRectComponent.Node.WorldRect.Contains(Menu.levelButtons[current - 1].Node.Position));
    }

    [Fact]
    public void A_locked_tile_only_says_so_and_an_open_one_plays_its_level()
    {
        Open(current: 40, unlocked: 40);

        Player.Click("level 41");
        Player.Wait(0.5f);
        Assert.Contains(game.World.Root.GetAllInChildren<Label>(), label => label.Text == "Level Locked !");
        Assert.Equal((Const.INDEX_SCENE_SELECT_LEVEL, (40, 40)), (game.World.Scenes.Current, game.Progress));

        // The grid opened at level 40, so it is wheeled back up to bring level 5 into reach.
        Player.Wheel("tiles", 20);
        game.ClickThrough("level 5");
        // Replaying an old level changes the current one and leaves 40 unlocked.
        Assert.Equal((5, 40), game.Progress);
    }

    [Fact]
    public void The_scroll_bar_drags_to_the_sign_that_ends_the_grid_in_its_middle_column()
    {
        Open(current: 1, unlocked: 1);

        // The drag is far longer than needed, so that the thumb ends at the bottom stop.
        Player.DragBy("(thumb)", (0, -1000));

        Assert.Equal(0, Player.Where("coming soon").X, 0.1f);
    }

    [Fact]
    public void Escape_goes_back_as_the_arrow_does_and_asks_nothing()
    {
        Open(current: 1, unlocked: 1);

        Player.Hold(Key.Escape, 0.1f);
        Player.Wait(1.5f);

        Assert.Equal(Const.INDEX_SCENE_MAIN, game.World.Scenes.Current);
        Assert.False(DialogController.AnyShowing);
    }

    [Fact]
    public void Test_mode_shows_development_numbers()
    {
        ConfigController.instance.FinalTestMode = true;
        Open(current: 1, unlocked: 30);

        // Index 1 is store level 2; the number in brackets is that of its template.
        Assert.Equal($"level\n2({LevelMapping.GetCorrespondLevelDev(2)})", Menu.levelButtons[1].levelText.Text);
    }

    [Fact]
    public void A_sliding_panel_works_only_once_it_has_arrived()
    {
        Open(current: 1, unlocked: 1);
        var mover = ShowHidePanel.instance!;
        var panel = mover.Node.AddChild("panel", size: (400, 400));
        var button = Ui.TextButton(panel, "ok", "OK", Vec2.Zero);

        mover.MoveFromLeftToCenter(panel);
        // The panel starts at -200, half its width of 400, and its button must be unusable until
        // it arrives at 0.
        Assert.Equal((-200, false), (panel.AnchoredPosition.X, button.IsUsable));
        Player.Wait(0.3f);
        Assert.Equal((0, true), (panel.AnchoredPosition.X, button.IsUsable));

        mover.MoveFromCenterToBottom(panel);
        Player.Wait(0.3f);
        // Leaving also ends half a size away, now on Y, with the panel transparent and closed to
        // touches.
        Assert.Equal((-200, 0, false), (panel.AnchoredPosition.Y, panel.Opacity, panel.Touchable));
    }

    void Open(int current, int unlocked)
    {
        (Prefs.currentLevel, Prefs.unlockedLevel) = (current, unlocked);
        // The scene must load after the progress is written, because the tiles take their state
        // from it when the menu opens.
        game.World.Scenes.Load(Const.INDEX_SCENE_SELECT_LEVEL);
        Player.Wait(0.3f);
    }
}
