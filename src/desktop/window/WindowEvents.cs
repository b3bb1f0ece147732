/*
 * Turns SDL's event queue into calls on the world, its controls and the window. The parameterless
 * Deliver empties the queue, passing each event to the overload that sorts it by type, and only
 * then looks for presses that SDL has dropped. Mouse positions go through Place to become
 * fractions of the window, as finger positions already are, and the letterbox turns those into
 * points of the game's screen. Between calls it remembers which fingers are down and which buttons
 * may have lost their release.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Trickbox.Desktop;

/// <summary>Tells a world what happens to its window: mouse, keys, fingers, minimising and closing.</summary>
sealed unsafe class WindowEvents(GameWindow window, World world)
{
    readonly Controls controls = world.Controls;
    /// <summary>
    /// Holds just the fingers that were accepted when they went down, so the motion and release of
    /// others find no entry and are dropped.
    /// </summary>
    readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingers = [];
    int nextFinger;
    LostReleases lostReleases;
    bool releasesToCheck;

    /// <summary>
    /// Worked out anew at each use, so it follows a resized window. A 4 by 3 screen in 1600 by 900
    /// pixels gets scale 300: an area 1200 wide, starting at x = 200.
    /// </summary>
    Letterbox Letterbox => new(window.Pixels, world.Camera.ScreenSize);

    /// <summary>Acts as if the window's close button was pressed. Any thread may call it.</summary>
    public static void PostClose()
    {
        var close = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&close);
    }

    /// <summary>Delivers all that has happened. While the world is paused, first sleeps until something does.</summary>
    public void Deliver()
    {
        // Comes before the sleep, or a changed wish for text would wait for the next event.
        window.TakesText = controls.WantsText;
        // With null, SDL leaves the event that ended the wait in the queue, for the loop below to
        // take.
        if (world.IsPaused) SDL_WaitEvent(null);

        SDL_Event next;
        while (SDL_PollEvent(&next)) Deliver(next);
        // Has to follow the loop: a button event still in the queue would leave SDL's belief out
        // of date.
        DeliverLostPresses();
    }

    public void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                world.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                world.Pause();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                world.Resume();
                releasesToCheck = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_MOUSE_ENTER:
                releasesToCheck = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Refresh();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                controls.MouseLeave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                controls.MouseMove(Letterbox.ToScreen(Place(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                DeliverButton(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                controls.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                DeliverKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                controls.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                DeliverFinger(e.tfinger);
                break;
        }
    }

    void DeliverButton(in SDL_MouseButtonEvent e)
    {
        if (e.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT)) return;

        var left = e.Button == SDLButton.SDL_BUTTON_LEFT;
        // Clears the mark first, so that this press is not delivered again from the pointer.
        lostReleases.Reported(left ? SDL_MouseButtonFlags.SDL_BUTTON_LMASK : SDL_MouseButtonFlags.SDL_BUTTON_RMASK);
        DeliverButton(left ? MouseButton.Left : MouseButton.Right, e.down, Place(e.x, e.y));
    }

    void DeliverButton(MouseButton button, bool down, Vec2 place)
    {
        // A press or release carries its own place, so the controls are moved there before they
        // hear of it.
        controls.MouseMove(Letterbox.ToScreen(place));
        // A release counts even on the bars around the screen, or a drag that ends there would
        // never let go.
        if (!down) controls.MouseUp(button);
        else if (Letterbox.Contains(place)) controls.MouseDown(button);
    }

    /// <summary>Presses that SDL drops because it missed their buttons' releases, read from the pointer instead.</summary>
    void DeliverLostPresses()
    {
        if (releasesToCheck)
        {
            releasesToCheck = false;
            // SDL's own belief against the system's state: left believed down but really up marks
            // left as lost.
            lostReleases.Check(SDL_GetMouseState(null, null), SDL_GetGlobalMouseState(null, null));
        }
        if (!lostReleases.Any) return;

        // Reports a held button once: the next look finds it already held and gives 0.
        var pressed = lostReleases.Look(SDL_GetGlobalMouseState(null, null));
        if (pressed == 0) return;

        float x, y;
        SDL_GetMouseState(&x, &y);
        var place = Place(x, y);
        if (pressed.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK)) DeliverButton(MouseButton.Left, down: true, place);
        if (pressed.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_RMASK)) DeliverButton(MouseButton.Right, down: true, place);
    }

    void DeliverKey(in SDL_KeyboardEvent e)
    {
        var key = KeyMap.ToKey(e.scancode, e.key);
        // Held keys repeat, but only Backspace passes that on, to go on deleting.
        if (!e.down) controls.KeyUp(key);
        else if (!e.repeat || key == Key.Backspace) controls.KeyDown(key);
    }

    void DeliverFinger(in SDL_TouchFingerEvent e)
    {
        var finger = (e.touchID, e.fingerID);
        var place = new Vec2(e.x, e.y);
        if (e.type == SDL_EVENT_FINGER_DOWN)
        {
            // A touch pad reports fingers too, but it is already moving the mouse.
            if (SDL_GetTouchDeviceType(e.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT && Letterbox.Contains(place))
                controls.FingerDown(fingers[finger] = nextFinger++, Letterbox.ToScreen(place));
        }
        else if (e.type == SDL_EVENT_FINGER_MOTION)
        {
            if (fingers.TryGetValue(finger, out var id)) controls.FingerMove(id, Letterbox.ToScreen(place));
        }
        else if (fingers.Remove(finger, out var id))
        {
            if (e.type == SDL_EVENT_FINGER_UP) controls.FingerUp(id);
            else controls.ReleaseAll();
        }
    }

    /// <summary>Mouse coordinates as fractions of the window, which is how fingers come.</summary>
    Vec2 Place(float x, float y)
    {
        // In the units of mouse events, which may differ from pixels: 400 of 800 gives 0.5,
        // whatever the pixel count.
        var size = window.Size;
        return new Vec2(x / size.X, y / size.Y);
    }
}
