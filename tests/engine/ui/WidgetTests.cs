/*
 * Drives buttons, toggles, sliders, text fields, lists and grids as a player would, with clicks,
 * drags and keys on a canvas in a world without a scene. Most tests place hit areas through Box,
 * let the simulated player act, and compare the widget's state or the shared list of calls that
 * the button callbacks fill. Layouts settle during a world step, so sizes and positions are read
 * only after one has run.
 */
namespace Trickbox.Tests;

public class WidgetTests
{
    readonly World world = new();
    readonly List<string> calls = [];
    readonly Player player;
    readonly Node canvas;

    public WidgetTests() => (player, canvas) = (new Player(world), Canvas.Create("canvas", null, 0));

    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("a blocker above", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("a group switched off", 0)]
    [InlineData("an untouchable parent", 0)]
    public void A_shortcut_works_exactly_when_a_click_would(string obstacle, int presses)
    {
        // The click and the shortcut each add one press, so 2 means that both worked and 0 that
        // neither did. A 1 would show that they disagree.
        var button = Box("button").Add(new Button(() => calls.Add("press")) { Shortcut = Key.Digit1 });
        if (obstacle == "a blocker above") canvas.AddChild("blocker").Stretch().Add(new HitArea { Hit = HitMode.Solid });
        button.Interactable = obstacle != "not interactable";
        canvas.Add(new WidgetGroup { Interactable = obstacle != "a group switched off" });
        canvas.Touchable = obstacle != "an untouchable parent";

        player.Click(Vec2.Zero);
        player.Hold(Key.Digit1, 1);

        Assert.Equal(presses, calls.Count);
    }

    [Fact]
    public void A_held_button_is_down_from_the_first_hold_to_the_last_and_lets_go_when_hidden()
    {
        var walk = Box("walk")
            .With(new HoldButton { Shortcut = Key.D, OnDown = () => calls.Add("down"), OnUp = () => calls.Add("up") });

        player.Press("walk");
        player.KeyDown(Key.D);
        player.Step();
        // The pointer lets go while the key still holds the button, so there is no "up" yet. It
        // comes with the key's release below.
        player.Release();
        Assert.Equal(["down"], calls);

        player.KeyUp(Key.D);
        player.Step();
        player.Press("walk");
        // Hiding ends the hold by itself, and the later release of the pointer must not add
        // another "up".
        walk.Hide();
        player.Release();
        Assert.Equal(["down", "up", "down", "up"], calls);
    }

    [Fact]
    public void A_toggle_flips_and_a_slider_follows_the_finger_within_its_limits()
    {
        var toggle = Ui.Checkbox(canvas, "box", (0, 300));
        var slider = Ui.Slider(canvas, "slider", Vec2.Zero, 400);
        (slider.Max, slider.WholeNumbers) = (8, true);

        player.Click("box");
        // The slider is 400 wide for 8 steps, so a step is 50 and the left end lies at -200. A
        // click at 105 gives 305 / 50 = 6.1, which rounds to 6 and puts the handle at 100.
        player.Click(new Vec2(105, 0));
        Assert.True(toggle is { IsOn: true, Checkmark.Active: true });
        Assert.Equal((6, 100), (slider.Value, slider.Handle!.LocalPosition.X));

        // Takes the knob from 100 to -320, past the end at -200, so the value stops at 0. The 80
        // sideways do not break the drag.
        player.DragBy("knob", (-420, 80));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_focused_field_takes_the_keys_until_a_press_elsewhere()
    {
        var field = Ui.TextField(canvas, "field", "Password", (0, 300));
        (field.Masked, field.DigitsOnly, field.MaxLength) = (true, true, 4);
        Box("key").Add(new Button(() => calls.Add("press")) { Shortcut = Key.Digit1 });

        player.Click("field");
        // The letter is refused and the limit of 4 leaves 1234. Backspace makes it 123, and the
        // tap on 1 fires no shortcut while the field has the focus.
        player.Type("1a23456");
        player.Tap(Key.Backspace);
        player.Tap(Key.Digit1);
        Assert.Equal(("123", "•••", 0), (field.Text, player.Read("field"), calls.Count));

        // An empty spot, well away from the field and the button, so this click only takes the
        // focus away.
        player.Click(new Vec2(0, -400));
        player.Tap(Key.Digit1);
        Assert.Single(calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_list_follows_a_drag_glides_after_a_flick_and_stops_at_its_ends(bool horizontal)
    {
        var view = ScrollView.Create(canvas, "list", Vec2.Zero, (400, 400), horizontal);
        view.Content.Add(new RowLayout { Vertical = !horizontal, FitsLength = true });
        for (var i = 0; i < 10; i++) Box("tile", view.Content).Add(new Button(() => calls.Add("click")));
        var onwards = horizontal ? Vec2.Left : Vec2.Up;
        // Measures along the scroll direction, so the same numbers serve the vertical and the
        // horizontal list.
        float Scrolled() => Vec2.Dot(view.Content.AnchoredPosition, onwards);

        player.DragBy(onwards * 20, onwards * 120);
        player.Wait(1);
        // Still at 120 a second later: a drag that is not a flick leaves no glide.
        Assert.Equal(120, Scrolled(), 1f);

        player.Flick(Vec2.Zero, onwards * 120);
        player.Wait(3);
        // The flick's own 120 leads only to 240, so at least 80 more must come from gliding.
        Assert.InRange(Scrolled(), 320, 600);

        player.Wheel(Vec2.Zero, -30);
        // Ten tiles of 200 make 2000, and 400 of that is in view, so the end lies at 1600. The
        // wheel asks for more than that and is held there.
        Assert.Equal(1600, Scrolled(), 0.1f);
        player.Wheel(Vec2.Zero, 30);
        Assert.Equal(0, Scrolled(), 0.1f);

        // Neither the drags nor a click on a tile that is clipped away count.
        player.Click(onwards * -300);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_grid_closes_the_gap_that_a_hidden_child_leaves()
    {
        var grid = canvas.AddChild("grid")
            .With(new GridLayout { Columns = 2, CellSize = (100, 50), Spacing = (20, 10), FitsHeight = true });
        Node[] cells = [grid.AddChild("a"), grid.AddChild("b"), grid.AddChild("c")];

        world.Step();
        // Three cells in two columns need two rows: 50 + 10 + 50 = 110. The third starts the
        // second row, 60 left of the centre and 30 below it.
        Assert.Equal((110, new Vec2(-60, -30)), (grid.Size.Y, cells[2].LocalPosition));

        cells[0].Hide();
        world.Step();
        // Only b and c take places now, so one row of 50 is enough and c moves up into the second
        // column.
        Assert.Equal((50, new Vec2(60, 0)), (grid.Size.Y, cells[2].LocalPosition));
    }

    Node Box(string name, Node? parent = null) => (parent ?? canvas).AddChild(name, size: (200, 200)).With(new HitArea());
}
