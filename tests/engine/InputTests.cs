/*
 * Drives Controls as a mouse, keyboard or finger would and checks what nodes hear and what Input
 * reports. Controls calls made without a step between them stand for input that arrives faster
 * than the game runs, so nothing is heard until the world steps. Spies write their calls to one
 * shared list, with a prefix where two nodes must be told apart. Boxes are centred on Middle, and
 * a later box lies over an earlier one.
 */
using System.Numerics;

namespace Trickbox.Tests;

public class InputTests
{
    static readonly Vec2 Middle = (360, 640);

    readonly World world = new();
    readonly List<string> calls = [];
    readonly Node canvas;

    public InputTests() => canvas = Canvas.Create("canvas", null, 0);

    Controls Controls => world.Controls;

    /// <summary>
    /// At 30 units the release is still over both boxes, which reach 100 to each side, so there is
    /// a click and a drop. At 900 it is outside them, so there is neither.
    /// </summary>
    [Theory]
    [InlineData(0, "down up click")]
    [InlineData(30, "down begin-drag drag up click under:drop end-drag")]
    [InlineData(900, "down begin-drag drag up end-drag")]
    public void A_release_is_heard_in_order_however_fast_the_mouse(float travel, string expected)
    {
        Box("under").Add(new Spy(calls, "under:"));
        Box("box").Add(new Spy(calls));
        world.Step();
        // Drops whatever the spies heard before the gesture began.
        calls.Clear();

        Controls.MouseMove(Middle);
        Controls.MouseDown();
        Controls.MouseMove(Middle + (travel / 2, 0));
        Controls.MouseMove(Middle + (travel, 0));
        Controls.MouseUp();
        world.Run(0.2f);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flood_of_clicks_keeps_whole_clicks_and_never_holds_up_the_next(bool keys)
    {
        const int FloodSteps = 50, ClicksAStep = 6, MostStepsLate = 6;
        Box("box").Add(new Spy(calls));
        var next = canvas.AddChild("next", at: (0, 400), size: (100, 100)).With(new HitArea());
        next.Add(new Spy(calls, "next:"));
        Controls.MouseMove(Middle);
        var escapes = 0;
        for (var step = 0; step < FloodSteps; step++)
        {
            // Six clicks come in before each step, 300 in all, which is far more than the steps
            // can play out one by one.
            for (var click = 0; click < ClicksAStep; click++) Press(Key.Escape);
            world.Step();
            if (Input.WasPressed(Key.Escape)) escapes++;
        }
        var seen = keys ? escapes : Count("click");
        // Asks for about one click in every two steps: 50 / 2 - 1 = 24.
        Assert.True(seen >= FloodSteps / 2 - 1, $"only {seen} clicks of the flood were seen");

        Controls.MouseMove(Middle + (0, 400));
        Press(Key.Enter);
        var steps = 0;
        // Gives up after a seventh step, so that steps is then over the limit and the assertion
        // below fails instead of looping forever.
        while (steps <= MostStepsLate && !(keys ? Input.WasPressed(Key.Enter) : calls.Contains("next:click")))
        {
            world.Step();
            steps++;
        }
        Assert.True(steps <= MostStepsLate, $"the click after the flood came {steps} steps late");
        // Clicks may be left out of the flood, but only whole: a press without its release would
        // leave the box held down.
        Assert.Equal(Count("down"), Count("up"));

        void Press(Key key)
        {
            if (keys)
            {
                Controls.KeyDown(key);
                Controls.KeyUp(key);
            }
            else
            {
                Controls.MouseDown();
                Controls.MouseUp();
            }
        }
    }

    [Fact]
    public void Leaving_the_window_and_coming_back_holds_up_no_click()
    {
        Box("box").Add(new Spy(calls));
        world.Step();
        calls.Clear();
        Controls.MouseMove(Middle);
        // None of these calls may use up time in the queue, as Click runs the world for only 0.1
        // seconds.
        Controls.MouseLeave();
        Controls.Wheel(0);
        Controls.Type("");
        Click();

        Assert.Equal("down up click", string.Join(' ', calls));
    }

    [Fact]
    public void Presses_bubble_pass_scenery_and_stop_at_solid_graphics()
    {
        var clicks = 0;
        var button = canvas.AddChild("button").With(new ClickEvents(() => clicks++));
        // The face takes the hit but has no click handler, so the press must climb to the button.
        button.AddChild("face", size: (200, 200)).Add(new HitArea());
        var scenery = Box("scenery").Require<HitArea>();

        Click();
        // The scenery lies over the button. It let the first click through; once solid it stops
        // the second, so the count stays at 1.
        scenery.Hit = HitMode.Solid;
        Click();

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_swallowed_press_is_no_raw_touch_and_hovering_never_is(bool swallows, int touches)
    {
        Box("button").With(new PressEvents()).SwallowsTouches = swallows;
        Controls.MouseMove(Middle);
        world.Step();
        // The cursor is over the button but not pressed, which must not count as a touch.
        Assert.Empty(Input.Touches);

        Controls.MouseDown();
        world.Step();

        Assert.Equal(touches, Input.Touches.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pin_stays_down_beside_the_mouse_or_as_the_one_finger_until_it_is_lifted(bool multiTouch)
    {
        Input.MultiTouch = multiTouch;
        Controls.MouseMove(Middle);
        Controls.MouseDown(MouseButton.Right);
        Controls.MouseMove((100, 100));
        Controls.MouseDown();
        world.Run(1);
        // With a single touch the pin is that one finger, so the left button adds none. It is
        // still held when the pin is lifted, and must not turn into a touch then either.
        Vec2[] mouse = multiTouch ? [(100, 100)] : [];
        Assert.Equal([Middle, .. mouse], Input.Touches.Select(touch => touch.Position));

        Input.LiftPins();
        world.Run(0.1f);
        Assert.Equal(mouse, Input.Touches.Select(touch => touch.Position));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_wheel_pinches_what_is_under_the_cursor_without_clicking_it(int direction)
    {
        Box("box").Add(new Spy(calls));
        Controls.MouseMove(Middle);
        Controls.Wheel(direction);
        world.Step();
        var before = Gap();

        world.Run(0.2f);
        Controls.Wheel(direction);
        world.Run(0.2f);
        // Wheeling one way spreads the two touches by 80 and the other way closes them by 80, so
        // the sign follows the direction.
        Assert.Equal(direction * 80, Gap() - before);

        world.Run(1);
        Assert.Empty(Input.Touches);
        // Two downs for two turns of the wheel show that the second turn carried on with the same
        // pair of fingers.
        Assert.Equal((2, 2, 0), (Count("down"), Count("up"), Count("click")));

        static float Gap() => Input.Touches[1].Position.X - Input.Touches[0].Position.X;
    }

    /// <summary>
    /// Enter does not tilt the phone, so its row is the rest position, with gravity along -y. Up
    /// gives the reverse, a phone held upside down.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, 0, -1, 0)]
    [InlineData(Key.Left, -0.995f, 0, 0)]
    [InlineData(Key.Right, 0.995f, 0, 0)]
    [InlineData(Key.Up, 0, 1, 0)]
    [InlineData(Key.Down, 0, 0, 1)]
    public void Held_keys_turn_the_phone_until_the_game_is_minimised(Key key, float x, float y, float z)
    {
        Controls.KeyDown(key);
        world.Step();
        Assert.Equal(new Vector3(x, y, z), Input.Acceleration);

        world.Pause();
        // The key was never released, so the pause itself must bring the phone back to rest.
        Assert.Equal(-Vector3.UnitY, Input.Acceleration);
    }

    [Fact]
    public void Without_multi_touch_a_finger_that_lands_as_another_lifts_still_counts()
    {
        Box("box").Add(new Spy(calls));
        Input.MultiTouch = false;
        // Both taps are over before the world takes a step, so they wait together and must still
        // be played as two clicks.
        for (var finger = 0; finger < 2; finger++)
        {
            Controls.FingerDown(finger, Middle);
            Controls.FingerUp(finger);
        }

        world.Run(0.2f);

        Assert.Equal(2, calls.Count(call => call == "click"));
    }

    [Fact]
    public void A_held_Escape_goes_back_once_and_minimising_ends_a_drag_without_a_click()
    {
        Box("box").Add(new Spy(calls));
        Controls.MouseMove(Middle);
        Controls.MouseDown();
        Controls.MouseMove(Middle + (20, 0));
        var backs = 0;
        for (var step = 0; step < 10; step++)
        {
            // Repeated key-downs without a key-up are what a held key sends; only the first may
            // count as going back.
            Controls.KeyDown(Key.Escape);
            world.Step();
            if (Input.BackPressed) backs++;
        }
        calls.Clear();

        world.Pause();
        world.Resume();
        world.Run(0.1f);

        // The cursor is just 20 units from the middle, still on the box, where a normal release
        // would click. Pausing must end the drag without that click.
        Assert.Equal((1, "up end-drag", false), (backs, string.Join(' ', calls), Input.IsPressing));
    }

    /// <summary>
    /// Compares the whole text, so "next:click" is not counted as "click".
    /// </summary>
    int Count(string call) => calls.Count(made => made == call);

    Node Box(string name) => canvas.AddChild(name, size: (200, 200)).With(new HitArea());

    void Click()
    {
        Controls.MouseMove(Middle);
        Controls.MouseDown();
        Controls.MouseUp();
        world.Run(0.1f);
    }
}
