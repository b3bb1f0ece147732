/*
 * Sends hand-made SDL events through WindowEvents and reads the result from the world and from
 * Input. Each test gets its own window, made under the dummy driver and disposed afterwards.
 */
using SDL;
using Trickbox.Desktop;
using static SDL.SDL_EventType;

namespace Trickbox.Tests;

/// <summary>Runs on SDL's driver without a display. SDL is one to a process, so every test of a window belongs in here.</summary>
public sealed class WindowEventsTests : IDisposable
{
    readonly World world = new();
    readonly GameWindow window;
    readonly WindowEvents events;

    public WindowEventsTests()
    {
        // Must come before the window is made, since SDL picks its driver when video starts. The
        // override priority beats an environment variable.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        window = new GameWindow(new(1000, 640));
        events = new WindowEvents(window, world);
    }

    public void Dispose() => window.Dispose();

    [Theory]
    [InlineData(SDL_EVENT_WINDOW_FOCUS_LOST, false)]
    [InlineData(SDL_EVENT_WINDOW_MINIMIZED, true)]
    public void OnlyMinimisingPausesAndRestoringResumes(SDL_EventType type, bool pauses)
    {
        // Losing focus must leave the game running, and the later restore must then do no harm.
        events.Deliver(new SDL_Event { type = (uint)type });
        Assert.Equal(pauses, world.IsPaused);

        events.Deliver(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_RESTORED });
        Assert.False(world.IsPaused);
    }

    [Fact]
    public void APressCountsOnlyOnTheScreenButItsReleaseAnywhere()
    {
        // In a 1000x640 window the screen spans x 320 to 680, so 100 is on a bar and 500 is the
        // middle. The release at -50 is outside the window and must still end the touch.
        LeftButton(down: true, x: 100);
        Assert.Empty(Input.Touches);
        LeftButton(down: false, x: 100);

        LeftButton(down: true, x: 500);
        Assert.Equal(new Vec2(360, 640), Assert.Single(Input.Touches).Position);
        LeftButton(down: false, x: -50);
        Assert.Empty(Input.Touches);
    }

    void LeftButton(bool down, float x)
    {
        var type = down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP;
        // SDL_Event is a union, so the type set inside button is also the type of the event.
        events.Deliver(new SDL_Event { button = new() { type = type, button = 1, down = down, x = x, y = 320 } });
        // Input reaches the game as the world steps, so the touches are read after a short run.
        world.Run(0.1f);
    }
}
